/*
 * Starts a timer of ctx.delay seconds on entry and then changes to ctx.stateAftDelay; both are set
 * before the state is entered.
 */
namespace Zelvoria.HumanFSM;

/// <summary>Waits its turn to jump; leaving early cancels the wait.</summary>
public class DelayState : StateBase
{
    public int timer = Timer.None;
    private readonly Action _onTimeOut;

    public DelayState() => _onTimeOut = OnTimeOut;

    public override void OnStart()
    {
        ClearTimer();
        timer = Timer.SetTimeOut(_onTimeOut, ctx.delay);
    }

    public override void OnEnd() => ClearTimer();

    public void ClearTimer() => Timer.Release(ref timer);

    private void OnTimeOut()
    {
        // Forgotten before the change, so that OnEnd does not release a timer that has already
        // fired.
        timer = Timer.None;
        ctx.fsm.ChangeState(ctx.stateAftDelay);
    }
}
