namespace Zelvoria.Engine;

/// <summary>One message that the Java side sent back to a receiver object.</summary>
public readonly record struct JavaReply(string Receiver, string Method, string Message);
