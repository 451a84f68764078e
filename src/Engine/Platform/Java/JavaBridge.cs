namespace Zelvoria.Engine;

/// <summary>
/// Stands in for a phone's Java side: stand-in classes registered by their full Java name. Every construction and
/// call is recorded before it runs, so a call that throws is recorded too. An unregistered class throws the way a
/// missing class does on a phone.
/// </summary>
public sealed class JavaBridge
{
    /// <summary>The method name recorded for a construction.</summary>
    public const string Constructor = "<init>";

    private readonly Dictionary<string, JavaClass> _classes = [];
    private readonly List<JavaCall> _calls = [];

    /// <summary>Constructions and calls in the order they were made.</summary>
    public IReadOnlyList<JavaCall> Calls => _calls;

    /// <summary>Replaces a class already registered under the same name.</summary>
    public void Register(JavaClass javaClass) => _classes[javaClass.Name] = javaClass;

    public bool Unregister(string className) => _classes.Remove(className);

    public bool IsRegistered(string className) => _classes.ContainsKey(className);

    /// <exception cref="JavaException">The class is not registered.</exception>
    public JavaObject Create(string className, params object?[] args)
    {
        Record(className, Constructor, isStatic: false, args);
        if (!_classes.TryGetValue(className, out var javaClass))
            throw new JavaException($"java.lang.ClassNotFoundException: {className}");
        return new JavaObject(this, javaClass);
    }

    internal object? Invoke(JavaClass javaClass, string method, bool isStatic, object?[] args)
    {
        Record(javaClass.Name, method, isStatic, args);
        var body = javaClass.Find(method, isStatic)
            ?? throw new JavaException($"java.lang.NoSuchMethodError: {javaClass.Name}.{method}");
        return body(args);
    }

    private void Record(string className, string method, bool isStatic, object?[] args) =>
        _calls.Add(new JavaCall(className, method, isStatic, args));
}
