namespace Zelvoria.Engine;

/// <summary>A stand-in Java class: its static and instance methods by name, each taking the call's arguments.</summary>
public sealed class JavaClass(string name)
{
    private readonly Dictionary<string, Func<object?[], object?>> _statics = [];
    private readonly Dictionary<string, Func<object?[], object?>> _methods = [];

    /// <summary>The full Java name, with its package.</summary>
    public string Name { get; } = name;

    public JavaClass Static(string method, Func<object?[], object?> body)
    {
        _statics[method] = body;
        return this;
    }

    public JavaClass Method(string method, Func<object?[], object?> body)
    {
        _methods[method] = body;
        return this;
    }

    internal Func<object?[], object?>? Find(string method, bool isStatic) =>
        (isStatic ? _statics : _methods).GetValueOrDefault(method);
}
