using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Zelvoria;

/// <summary>
/// Compiles the game's and the engine's code ahead of its first call while the loading page fills its bar, so that
/// the first opening of a page or panel in a launch does not pay for the compiler on top of its own work.
/// </summary>
/// <remarks>
/// The compiled code belongs to the process, so one pass serves every launch in it. The threads only compile; they
/// read no game state and run no game code. A static constructor is compiled here too, but still runs at its type's
/// first use on the main thread.
/// </remarks>
public static class CodeWarmUp
{
    /// <summary>Two where the machine has cores to spare, otherwise one, so that the loading page keeps a core.</summary>
    private static readonly int Threads = Math.Clamp(Environment.ProcessorCount - 1, 1, 2);

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>How many calls down from the game's code the generics over known types are followed.</summary>
    private const int CalleeDepth = 3;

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

    /// <summary>
    /// Compiles the type's own methods and constructors; a generic type or method once over reference types, whose
    /// code every instantiation over classes shares.
    /// </summary>
    internal static void CompileType(Type type)
    {
        if ((type.ContainsGenericParameters ? CloseOverObject(type) : type) is not { } closed)
            return;
        var instantiation = closed.IsGenericType ? Handles(closed.GetGenericArguments()) : null;
        foreach (var method in closed.GetMethods(Declared))
            Compile(method, instantiation);
        foreach (var constructor in closed.GetConstructors(Declared))
            Compile(constructor, instantiation);
    }

    private static void Compile(MethodBase method, RuntimeTypeHandle[]? typeInstantiation)
    {
        if (method.IsAbstract)
            return;
        try
        {
            if (method is MethodInfo { IsGenericMethodDefinition: true } generic)
                CompileOverObject(generic, typeInstantiation);
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle, typeInstantiation);
            foreach (var callee in GenericCallees.Of(method))
                CompileClosed(callee, CalleeDepth);
        }
        catch (Exception)
        {
            // Some methods cannot be compiled apart from a call (runtime-provided bodies, for one), nor generic ones
            // whose constraints rule out classes; their first call compiles them as before.
        }
    }

    /// <summary>A generic that a body calls over known types, from outside the game too (the collections, LINQ).</summary>
    /// <remarks>Its own generic callees follow, to <paramref name="depth"/> calls down.</remarks>
    private static void CompileClosed(MethodBase callee, int depth)
    {
        if (callee.IsAbstract)
            return;
        try
        {
            var owner = callee.DeclaringType!;
            var typeArguments = owner.IsGenericType ? owner.GetGenericArguments() : [];
            var methodArguments = callee.IsGenericMethod ? callee.GetGenericArguments() : [];
            RuntimeHelpers.PrepareMethod(callee.MethodHandle, Handles([.. typeArguments, .. methodArguments]));
            if (depth > 1)
            {
                foreach (var next in GenericCallees.Of(callee))
                    CompileClosed(next, depth - 1);
            }
        }
        catch (Exception)
        {
            // Left to its first call, as above.
        }
    }

    private static void CompileOverObject(MethodInfo generic, RuntimeTypeHandle[]? typeInstantiation)
    {
        var closed = generic.MakeGenericMethod(Array.ConvertAll(generic.GetGenericArguments(), ClassFor));
        RuntimeHelpers.PrepareMethod(closed.MethodHandle, typeInstantiation);
    }

    private static Type? CloseOverObject(Type definition)
    {
        try
        {
            return definition.MakeGenericType(Array.ConvertAll(definition.GetGenericArguments(), ClassFor));
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// A class that meets the parameter's base-class constraint, or object; the shared code is the same for any. A
    /// parameter that must be a value type or an interface gets no class that fits, and its generic is left alone.
    /// </summary>
    private static Type ClassFor(Type parameter)
    {
        foreach (var constraint in parameter.GetGenericParameterConstraints())
        {
            if (constraint.IsClass && constraint != typeof(ValueType) && !constraint.ContainsGenericParameters)
                return constraint;
        }
        return typeof(object);
    }

    private static RuntimeTypeHandle[] Handles(Type[] types) => Array.ConvertAll(types, type => type.TypeHandle);
}
