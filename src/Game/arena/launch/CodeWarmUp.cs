using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Zelvoria;

/// <summary>
/// Compiles the game's and the engine's code ahead of its first call while the loading page fills its bar, so that
/// the first opening of a page or panel in a launch does not pay for the compiler on top of its own work.
/// </summary>
/// <remarks>
/// The compiled code belongs to the process, so one pass serves every launch in it. The threads only compile: they
/// read no game state and run no game code. Methods that could run a class's static constructor on the way (its
/// static members and constructors, when the class has one) are left to their first call on the main thread, so that
/// static state is still made there and in the same order as without the warm-up.
/// </remarks>
public static class CodeWarmUp
{
    private const int Threads = 2;

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    private static CountdownEvent? _pass;
    private static long _startTicks;
    private static long _endTicks;

    /// <summary>How long the pass took, once it has ended.</summary>
    public static TimeSpan Elapsed => Volatile.Read(ref _endTicks) is var end and > 0
        ? System.Diagnostics.Stopwatch.GetElapsedTime(_startTicks, end)
        : TimeSpan.Zero;

    /// <summary>Starts the pass the first time it is asked for in the process; later calls do nothing.</summary>
    public static void Start()
    {
        var pass = new CountdownEvent(Threads);
        if (Interlocked.CompareExchange(ref _pass, pass, null) is not null)
        {
            pass.Dispose();
            return;
        }
        _startTicks = System.Diagnostics.Stopwatch.GetTimestamp();
        for (int index = 0; index < Threads; index++)
            StartThread(index);
    }

    /// <summary>Waits for a started pass to end; at once when none was started.</summary>
    public static bool Wait(TimeSpan timeout) => _pass is not { } pass || pass.Wait(timeout);

    private static Type[] CollectTypes()
    {
        var game = typeof(CodeWarmUp).Assembly.GetTypes();
        var engine = typeof(GameObject).Assembly.GetTypes();
        return [.. game, .. engine];
    }

    private static void StartThread(int index)
    {
        // Each thread lists the types itself, which keeps even that off the main thread.
        var thread = new Thread(() => Compile(CollectTypes(), index))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Code warm-up " + index,
        };
        thread.Start();
    }

    /// <summary>Every <see cref="Threads"/>-th type from <paramref name="first"/>.</summary>
    private static void Compile(Type[] types, int first)
    {
        for (int index = first; index < types.Length; index += Threads)
            CompileType(types[index]);
        if (_pass!.Signal())
            Volatile.Write(ref _endTicks, System.Diagnostics.Stopwatch.GetTimestamp());
    }

    private static void CompileType(Type type)
    {
        if (type.ContainsGenericParameters)
            return;
        bool hasStaticConstructor = type.TypeInitializer is not null;
        foreach (var method in type.GetMethods(Declared))
        {
            if (!(hasStaticConstructor && method.IsStatic))
                Compile(method);
        }
        if (hasStaticConstructor)
            return;
        foreach (var constructor in type.GetConstructors(Declared & ~BindingFlags.Static))
            Compile(constructor);
    }

    private static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters)
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // Some methods cannot be compiled apart from a call (runtime-provided bodies, for one); their first call
            // compiles them as before.
        }
    }
}
