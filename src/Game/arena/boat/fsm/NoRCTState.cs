namespace Zelvoria.BoatNS;

/// <summary>A state in which the boat neither touches nor is touched: colliders and triggers off throughout.</summary>
public class NoRCTState : StateBase
{
    public override void OnStart() => owner.SetRCT(false);

    public override void OnEnd() => owner.SetRCT(true);
}
