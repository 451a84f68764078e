using System.Reflection;

namespace Zelvoria.Engine;

public sealed partial class GameObject
{
    private const BindingFlags AnyInstanceMethod =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// Calls the method of that name on every behaviour of this object, with the text when the method takes one
    /// text and without it when it takes nothing; how the phone's Java side answers. A failing method is logged and
    /// the others still run.
    /// </summary>
    /// <returns>How many methods were called; a message that none takes is logged as a warning.</returns>
    public int SendMessage(string method, string? message)
    {
        int received = 0;
        foreach (var component in _components.ToArray())
        {
            if (component is Behaviour behaviour && !behaviour.IsDestroyed && FindReceiver(behaviour, method) is { } receiver)
            {
                received++;
                object?[] args = receiver.GetParameters().Length == 0 ? [] : [message];
                App.Log.Guard(() => receiver.Invoke(behaviour, BindingFlags.DoNotWrapExceptions, null, args, null));
            }
        }
        if (received == 0)
            App.Log.Warning($"SendMessage {method} has no receiver on '{Name}'.");
        return received;
    }

    private static MethodInfo? FindReceiver(Behaviour behaviour, string method)
    {
        for (var type = behaviour.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var candidate in type.GetMethods(AnyInstanceMethod | BindingFlags.DeclaredOnly))
            {
                if (candidate.Name == method && TakesOneTextOrNothing(candidate))
                    return candidate;
            }
        }
        return null;
    }

    private static bool TakesOneTextOrNothing(MethodInfo method) => method.GetParameters() switch
    {
        [] => true,
        [var only] => only.ParameterType == typeof(string),
        _ => false,
    };
}
