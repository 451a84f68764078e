namespace Zelvoria;

// Rams and shock waves: the knock-back, the damage report and the crew thrown overboard.
public partial class Boat
{
    public Stack<Human> OnBoatHit(Boat boat, int dmg)
    {
        OnBreak(boat, config.boatHit);
        if (humanCount >= dmg)
            OnDmg(boat, dmg);
        return SubHuman(dmg);
    }

    public Stack<Human> OnWaveHit(Wave wave, int dmg)
    {
        OnBreak(wave, config.waveHit);
        if (humanCount >= dmg && wave.owner)
            OnDmg(wave.owner, dmg);
        return SubHuman(dmg);
    }

    /// <summary>A knock-back away from <paramref name="trigger"/>.</summary>
    public void OnBreak(Component trigger, Config.JumpConfig cfg)
    {
        var away = Transform.Position - trigger.Transform.Position;
        var direction = away == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(away);
        fsm.Break(Transform.Position + direction * cfg.distance, cfg);
    }

    public virtual void OnDmg(Boat attacker, int dmg) { }
}
