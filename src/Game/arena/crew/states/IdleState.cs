/*
 * Only turns the trigger off on entry; it starts no animation.
 */
namespace Zelvoria.HumanFSM;

public class IdleState : StateBase
{
    public override void OnStart() => SetRbTrg(false);
}
