using Zelvoria.Engine.Tweening;

namespace Zelvoria;

public partial class Boat
{
    // The level scaling, replayed for every new level so that growing makes no new tween.
    private Tween? _lvScale;

    /// <summary>Takes a floating crew member aboard, with level handling and the <c>AddHuman</c> event.</summary>
    public virtual void AddHuman(Human human)
    {
        hc.AddHuman(human);
        _ec.EmitQuiet(Event.AddHuman, this);
    }

    /// <summary>Seats a crew member at once on a waiting place: no level change, no event.</summary>
    public void AddHumanQuick(Human human) => hc.AddHumanQuick(human);

    /// <summary>Throws crew overboard; more than the crew destroys the boat before <c>SubHuman</c> is raised.</summary>
    public Stack<Human> SubHuman(int count)
    {
        var thrown = hc.SubHuman(count);
        _ec.EmitQuiet(Event.SubHuman, this);
        return thrown;
    }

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

    public void OnHumanAllDead() => Stage.Instance.OnBoatHumanAllDead(this);

    /// <summary>The boat's death. It happens once: a boat already dead ignores a second call.</summary>
    public void Dead(DropItem? dropItem)
    {
        if (playState.isDead)
            return;

        // Marked before the event, so that a handler which ranks the boats (the last death ends the match) sees
        // this boat dead, and a second death during the event is refused.
        playState.isDead = true;
        playState.deadTime = (float)App.Time.Now;
        _ec.Emit(Event.Dead, this);
        OnDead();
        playState.Dispose();
        if (dropItem)
            dropItem.Transform.Position = Transform.Position;
        if (captain)
        {
            hc.OnHumanJumpWater(captain);
            captain = null!;
        }
        fsm.ChangeState(BoatNS.FSM.State.Dead);
    }

    public virtual void OnDead() { }

    /// <summary>Scales the boat to the new level's size; a new step replaces the running tween.</summary>
    public virtual void OnPoseLvChange(int lv, bool isUp)
    {
        float scale = poseLvScaler[int.Clamp(lv, 0, poseLvScaler.Length - 1)];
        var size = new Vector3(scale);
        _lvScale = _lvScale is null ? Transform.TweenScale(size, 0.25f) : _lvScale.Replay(size, 0.25f);
        _ec.Emit(Event.ChengeLv, this);
    }
}
