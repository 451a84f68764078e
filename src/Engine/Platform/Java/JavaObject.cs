namespace Zelvoria.Engine;

/// <summary>An object of a stand-in Java class. Static calls go through an object, as the engine's bridge has them.</summary>
public sealed class JavaObject
{
    private readonly JavaBridge _bridge;

    internal JavaObject(JavaBridge bridge, JavaClass javaClass) => (_bridge, Class) = (bridge, javaClass);

    public JavaClass Class { get; }

    /// <exception cref="JavaException">The class has no such instance method, or the method threw.</exception>
    public object? Call(string method, params object?[] args) => _bridge.Invoke(Class, method, isStatic: false, args);

    /// <exception cref="JavaException">The class has no such static method, or the method threw.</exception>
    public object? CallStatic(string method, params object?[] args) => _bridge.Invoke(Class, method, isStatic: true, args);
}
