namespace Zelvoria.Engine;

/// <summary>
/// A routine started with <see cref="Behaviour.StartCoroutine"/>. One that throws is logged and ends.
/// </summary>
public sealed class Coroutine
{
    private readonly IEnumerator<Wait> _routine;
    private long _waitFrame;
    private double _dueTime;
    private bool _isStepping;

    internal Coroutine(Behaviour owner, IEnumerator<Wait> routine) => (Owner, _routine) = (owner, routine);

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    internal WaitKind WaitKind { get; private set; }

    /// <summary>Ends the routine, running its <c>finally</c> blocks; it may stop itself.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Owner.OnCoroutineEnded();
        if (!_isStepping)
            App.Log.Guard(_routine.Dispose);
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
            App.Log.Guard(_routine.Dispose);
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
