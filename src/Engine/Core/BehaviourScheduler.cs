/*
 * Queues behaviours that have not started and files each running one under the per-frame hooks it
 * overrides. Each Run method first empties the queue through StartOnce, then passes its own list,
 * so whichever phase comes first does the starting.
 */
namespace Zelvoria.Engine;

/// <summary>Runs the per-frame hooks of the enabled behaviours, starting newcomers first.</summary>
internal sealed class BehaviourScheduler
{
    private readonly Queue<Behaviour> _awaitingStart = new();
    private readonly HookList _fixedUpdate = new(Hook.FixedUpdate);
    private readonly HookList _update = new(Hook.Update);
    private readonly HookList _lateUpdate = new(Hook.LateUpdate);
    private readonly HookList _gui = new(Hook.OnGUI);

    public void SetRunning(Behaviour behaviour, bool isRunning)
    {
        if (isRunning && !behaviour.HasStarted)
            _awaitingStart.Enqueue(behaviour);
        _fixedUpdate.SetRunning(behaviour, isRunning);
        _update.SetRunning(behaviour, isRunning);
        _lateUpdate.SetRunning(behaviour, isRunning);
        _gui.SetRunning(behaviour, isRunning);
    }

    public void RunFixedUpdate() => Run(_fixedUpdate);

    public void RunUpdate() => Run(_update);

    public void RunLateUpdate() => Run(_lateUpdate);

    public void RunGui() => Run(_gui);

    private void Run(HookList hooks)
    {
        // The loop also takes behaviours queued by a StartOnce call, so they join this same pass;
        // HookList skips any whose HasStarted is still false.
        while (_awaitingStart.TryDequeue(out var behaviour))
            behaviour.StartOnce();
        hooks.Run();
    }
}
