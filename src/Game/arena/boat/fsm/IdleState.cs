namespace Zelvoria.BoatNS;

/// <summary>Standing still among ripples, before the start and after the end.</summary>
public class IdleState : NoRCTState
{
    public override void OnStart()
    {
        base.OnStart();
        owner.stopWaveFx.SetActive(true);
    }

    public override void OnEnd()
    {
        base.OnEnd();
        owner.stopWaveFx.SetActive(false);
    }
}
