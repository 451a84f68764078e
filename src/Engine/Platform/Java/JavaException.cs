namespace Zelvoria.Engine;

/// <summary>What the Java side throws back: a missing class or method, or a failure inside a stand-in.</summary>
public sealed class JavaException(string message, Exception? inner = null) : Exception(message, inner);
