namespace Zelvoria;

/// <summary>
/// The game's clock service. It lives on its own object, so timers outlive scenes and whoever registered them, and run
/// while the persistent root is inactive. A callback that throws is logged and ends its own timer only.
/// </summary>
public sealed partial class Timer : Behaviour
{
    /// <summary>The id that names no timer; clearing it is harmless.</summary>
    public const int None = -1;

    private static Timer? _instance;

    private readonly Dictionary<int, Coroutine> timers = [];

    // Timers come and go many times a second in a match; their coroutines and routines are used again, which is safe
    // because the ids, not these objects, are what callers keep.
    private readonly CoroutinePool _coroutines;
    private readonly Stack<Routine> _routines = [];
    private int lastTimer;

    public Timer() => _coroutines = new CoroutinePool(this);

    public static Timer Instance => _instance ? _instance : _instance = Create();

    /// <summary>One call after that many scaled seconds, at the earliest on the next frame.</summary>
    public static int SetTimeOut(Action onTimeOut, float second) =>
        Instance.Register(onTimeOut, Wait.Seconds(second), repeats: false);

    /// <summary>A call every so many scaled seconds; each period counts from the frame of the previous call.</summary>
    public static int SetInterval(Action onTimeOut, float second) =>
        Instance.Register(onTimeOut, Wait.Seconds(second), repeats: true);

    /// <summary>A call at the end of every frame, starting with this one, also while time stands still.</summary>
    public static int SetUpdate(Action onUpdate) => Instance.Register(onUpdate, Wait.EndOfFrame, repeats: true);

    /// <summary>A call after every physics step.</summary>
    public static int SetFixUpdate(Action onFixUpdate) => Instance.Register(onFixUpdate, Wait.FixedStep, repeats: true);

    /// <summary>
    /// Makes room for <paramref name="count"/> more timers at once than run now: that many are set and cleared again
    /// straight away, so that what each needs is made now and reused later. No callback runs.
    /// </summary>
    public static void Reserve(int count)
    {
        var ids = new int[count];
        for (int i = 0; i < count; i++)
            ids[i] = SetTimeOut(Nothing, float.MaxValue);
        foreach (int id in ids)
            ClearTimer(id);
    }

    /// <summary>Cancels a timer of any kind, even from its own callback. An id that is not listed is ignored.</summary>
    public static void ClearTimer(int id)
    {
        if (Instance.timers.Remove(id, out var routine))
            routine.Stop();
    }

    /// <inheritdoc cref="ClearTimer"/>
    public static void ClearTimeOut(int id) => ClearTimer(id);

    /// <inheritdoc cref="ClearTimer"/>
    public static void ClearInterval(int id) => ClearTimer(id);

    /// <summary>
    /// Cancels the timer an owner keeps in <paramref name="id"/> and leaves <see cref="None"/> there.
    /// </summary>
    public static void Release(ref int id)
    {
        if (id != None)
            ClearTimer(id);
        id = None;
    }

    public static bool ContainsTimer(int id) => Instance.timers.ContainsKey(id);

    private static void Nothing() { }

    private static Timer Create()
    {
        var holder = new GameObject("Timer");
        holder.KeepAcrossScenes();
        return holder.AddComponent<Timer>();
    }

    [StaticReset]
    private static void ResetStatics() => _instance = null;

    private int Register(Action callback, Wait wait, bool repeats)
    {
        int id = ++lastTimer;
        var routine = _routines.TryPop(out var free) ? free : new Routine(this);
        timers[id] = _coroutines.Start(routine.Serve(id, callback, wait, repeats));
        return id;
    }
}
