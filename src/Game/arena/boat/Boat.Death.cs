namespace Zelvoria;

// The boat's death and what it leaves: its drop item where it sank, its captain in the water.
public partial class Boat
{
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
}
