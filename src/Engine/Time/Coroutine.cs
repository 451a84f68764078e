namespace Zelvoria.Engine;

/// <summary>
/// A routine started with <see cref="Behaviour.StartCoroutine"/>. One that throws is logged and ends.
/// </summary>
public sealed class Coroutine
{
    private static readonly Action<IEnumerator<Wait>> DisposeRoutine = static routine => routine.Dispose();

    private IEnumerator<Wait> _routine;
    private long _waitFrame;
    private double _dueTime;
    private bool _isStepping;

    internal Coroutine(Behaviour owner, IEnumerator<Wait> routine) => (Owner, _routine) = (owner, routine);

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    internal WaitKind WaitKind { get; private set; }

    /// <summary>The pool that runs this coroutine again once it ends; see <see cref="CoroutinePool"/>.</summary>
    internal CoroutinePool? Pool { get; set; }

    /// <summary>Counts the runs, so that the scheduler tells this run's place in its list from an older one.</summary>
    internal int Run { get; private set; }

    /// <summary>Ends the routine, running its <c>finally</c> blocks; it may stop itself.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;

        // A pooled coroutine stays counted as its owner's for as long as the pool keeps it.
        if (Pool is null)
            Owner.OnCoroutineEnded();
        if (!_isStepping)
            Release();
    }

    /// <summary>Takes a new routine once this one has ended; the scheduler lists it again as newly started.</summary>
    internal void Restart(IEnumerator<Wait> routine)
    {
        (_routine, IsRunning, WaitKind, _waitFrame, _dueTime) = (routine, true, default, 0, 0);
        Run++;
    }

    internal bool IsTimeUp(GameTime time) =>
        WaitKind is WaitKind.ScaledSeconds or WaitKind.RealSeconds
        && time.FrameCount > _waitFrame
        && Clock(time) >= _dueTime - GameTime.Tolerance;

    internal void Step(GameTime time)
    {
        bool hasMore = TryMoveNext();
        if (!IsRunning)
        {
            Release();
        }
        else if (hasMore)
        {
            WaitKind = _routine.Current.Kind;
            _waitFrame = time.FrameCount;
            _dueTime = Clock(time) + _routine.Current.Duration;
        }
        else
        {
            Stop();
        }
    }

    // The routine's last call; after it a pooled coroutine may take the next routine at once.
    private void Release()
    {
        App.Log.Guard(DisposeRoutine, _routine);
        Pool?.Return(this);
    }

    private double Clock(GameTime time) => WaitKind == WaitKind.RealSeconds ? time.UnscaledNow : time.Now;

    private bool TryMoveNext()
    {
        _isStepping = true;
        try
        {
            return _routine.MoveNext();
        }
        catch (Exception exception)
        {
            App.Log.Exception(exception);
            return false;
        }
        finally
        {
            _isStepping = false;
        }
    }
}
