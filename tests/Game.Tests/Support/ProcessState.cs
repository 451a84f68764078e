using System.Linq;
using System.Reflection;

namespace Zelvoria.Tests;

/// <summary>Puts the game's statics back to how a new process finds them.</summary>
internal static class ProcessState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo[] Resets =
    [
        .. new[] { typeof(GameSetup).Assembly, typeof(ProcessState).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(OwnStatics))
            .Where(method => method.IsDefined(typeof(StaticResetAttribute))),
    ];

    public static void Reset()
    {
        foreach (var reset in Resets)
            reset.Invoke(null, null);
    }

    // A generic base keeps separate statics for each class that closes it.
    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } next ? [type, .. WithBases(next)] : [];
}
