using System.Reflection;

namespace Zelvoria.Tests;

/// <summary>Implements an interface of void methods by noting each call as "Name(plain arguments)".</summary>
public class CallRecorder : DispatchProxy
{
    private readonly List<string> _calls = [];

    public static List<string> Create<T>(out T recorder) where T : class
    {
        recorder = Create<T, CallRecorder>();
        return ((CallRecorder)(object)recorder)._calls;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        _calls.Add($"{targetMethod!.Name}({string.Join(", ", args!.Where(arg => arg is not (null or Delegate)))})");
        return null;
    }
}
