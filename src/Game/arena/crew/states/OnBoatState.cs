namespace Zelvoria.HumanFSM;

/// <summary>Seated; crew beyond the waiting places are hidden but still counted on the boat.</summary>
public class OnBoatState : StateBase
{
    public override void OnStart()
    {
        SetRbTrg(false);
        if (ctx.jumpCtx.isHide)
            gameObject.SetActive(false);
    }
}
