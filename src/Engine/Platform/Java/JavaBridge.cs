namespace Zelvoria.Engine;

/// <summary>
/// Stands in for a phone's Java side: stand-in classes registered by their full Java name. Every construction and
/// call is recorded before it runs, so a call that throws is recorded too. An unregistered class throws the way a
/// missing class does on a phone. Arguments are limited to what crosses to Java (texts, primitives, Java objects and
/// arrays of them); replies come back as messages to a receiver object by name, on the next frame.
/// </summary>
public sealed class JavaBridge
{
    /// <summary>The method name recorded for a construction.</summary>
    public const string Constructor = "<init>";

    private readonly Dictionary<string, JavaClass> _classes = [];
    private readonly List<JavaCall> _calls = [];
    private readonly List<JavaReply> _replies = [];
    private readonly EngineHost? _host;

    /// <summary>A bridge whose replies are only recorded, since no frame loop delivers them.</summary>
    public JavaBridge()
    {
    }

    internal JavaBridge(EngineHost host) => _host = host;

    /// <summary>Constructions and calls in the order they were made.</summary>
    public IReadOnlyList<JavaCall> Calls => _calls;

    /// <summary>Replies in the order they were sent, delivered or not.</summary>
    public IReadOnlyList<JavaReply> Replies => _replies;

    /// <summary>Replaces a class already registered under the same name.</summary>
    public void Register(JavaClass javaClass) => _classes[javaClass.Name] = javaClass;

    public bool Unregister(string className) => _classes.Remove(className);

    public bool IsRegistered(string className) => _classes.ContainsKey(className);

    /// <exception cref="JavaException">The class is not registered.</exception>
    public JavaObject Create(string className, params object?[] args)
    {
        Record(className, Constructor, isStatic: false, args);
        JavaArguments.Check(className, Constructor, args);
        if (!_classes.TryGetValue(className, out var javaClass))
            throw new JavaException($"java.lang.ClassNotFoundException: {className}");
        return new JavaObject(this, javaClass);
    }

    /// <summary>
    /// What a stand-in class does to answer: at the start of the next frame the message goes to the active object named
    /// <paramref name="receiver"/> (<see cref="World.SendMessage"/>); an object renamed meanwhile does not get it.
    /// Safe from any thread.
    /// </summary>
    public void Reply(string receiver, string method, string message)
    {
        lock (_replies)
            _replies.Add(new JavaReply(receiver, method, message));
        _host?.Loop.Post(() => _host.World.SendMessage(receiver, method, message));
    }

    internal object? Invoke(JavaClass javaClass, string method, bool isStatic, object?[] args)
    {
        Record(javaClass.Name, method, isStatic, args);
        JavaArguments.Check(javaClass.Name, method, args);
        var body = javaClass.Find(method, isStatic)
            ?? throw new JavaException($"java.lang.NoSuchMethodError: {javaClass.Name}.{method}");
        return body(args);
    }

    private void Record(string className, string method, bool isStatic, object?[] args) =>
        _calls.Add(new JavaCall(className, method, isStatic, args));
}
