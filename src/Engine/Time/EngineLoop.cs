using System.Collections.Concurrent;
using System.Threading;

namespace Zelvoria.Engine;

/// <summary>
/// One frame, in order: scene load, posted work, input, fixed steps (each: <c>FixedUpdate</c>, physics and its
/// trigger callbacks, after-step coroutines), <c>Update</c>, tweens, coroutines, <c>LateUpdate</c>, the GUI pass, end-of-frame
/// coroutines, deferred destroys.
/// </summary>
public sealed class EngineLoop
{
    private readonly EngineHost _host;
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly FrameLoopContext _context;
    private double _fixedBacklog;

    internal EngineLoop(EngineHost host)
    {
        _host = host;
        _context = new FrameLoopContext(this);
    }

    /// <summary>
    /// Steps beyond this many in one frame are dropped, so a slow machine does not fall ever further behind.
    /// </summary>
    public int MaxFixedStepsPerFrame { get; set; } = int.MaxValue;

    /// <summary>
    /// Runs <paramref name="work"/> at the start of the next frame. The one call that is safe from any thread.
    /// </summary>
    public void Post(Action work) => _posted.Enqueue(work);

    /// <summary>
    /// Runs one frame of <paramref name="realDelta"/> seconds; nothing after a quit or a fatal error.
    /// </summary>
    public void Tick(float realDelta)
    {
        if (!_host.IsRunning)
            return;
        // Awaits begun during the frame come back to the loop, whoever drives it.
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_context);
        try
        {
            RunFrame(realDelta);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    private void RunFrame(float realDelta)
    {
        var world = _host.World;
        _host.Time.BeginFrame(realDelta);
        _host.Scenes.LoadRequested();
        RunPosted();
        _host.Input.BeginFrame();
        RunFixedSteps();
        world.Behaviours.RunUpdate();
        _host.Tweens.Update();
        world.Coroutines.ResumeTimed();
        world.Behaviours.RunLateUpdate();
        RunGui();
        world.Coroutines.ResumeAtEndOfFrame();
        world.DestroyDoomed();
    }

    private void RunGui()
    {
        _host.Gui.BeginPass(_host.Input);
        try
        {
            _host.World.Behaviours.RunGui();
        }
        finally
        {
            _host.Gui.EndPass();
        }
    }

    private void RunPosted()
    {
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            _host.Log.Guard(work);
    }

    private void RunFixedSteps()
    {
        _fixedBacklog += _host.Time.DeltaTime;
        int due = (int)((_fixedBacklog + GameTime.Tolerance) / GameTime.FixedDeltaTime);
        _fixedBacklog -= due * (double)GameTime.FixedDeltaTime;

        _host.Time.InFixedStep = true;
        for (int step = Math.Min(due, MaxFixedStepsPerFrame); step > 0; step--)
        {
            _host.World.Behaviours.RunFixedUpdate();
            _host.Physics.Step();
            _host.World.Coroutines.ResumeAfterFixedStep();
        }
        _host.Time.InFixedStep = false;
    }
}
