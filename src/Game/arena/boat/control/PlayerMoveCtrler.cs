/*
 * Passes each handler straight to the joystick's events and stores none, so unsubscribing needs a
 * delegate equal to the one added.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.BoatNS;

/// <summary>Steering by the on-screen joystick, whose moves arrive in the physics step while a state listens.</summary>
public class PlayerMoveCtrler : MoveCtrler
{
    public Joystick js;

    /// <summary>
    /// Runs inside the boat's Awake, through CreateMoveCtrler, so Game.Instance.input must exist by
    /// then.
    /// </summary>
    public PlayerMoveCtrler()
        : this(Game.Instance.input.joystick)
    {
    }

    public PlayerMoveCtrler(Joystick js) => this.js = js;

    public override bool isOnDrag => js.IsDragging;

    public override void ListenMove(bool isOn, Action<Vector2> handler)
    {
        js.ReportsInFixedStep = isOn;
        // Subscriptions add up: two calls with true need two with false, whereas EnemyMoveCtrler
        // keeps just the latest handler.
        if (isOn)
            js.Moved += handler;
        else
            js.Moved -= handler;
    }

    public override void ListenMoveStart(bool isOn, Action handler)
    {
        if (isOn)
            js.MoveStarted += handler;
        else
            js.MoveStarted -= handler;
    }

    public override void ListenMoveStop(bool isOn, Action handler)
    {
        if (isOn)
            js.MoveEnded += handler;
        else
            js.MoveEnded -= handler;
    }
}
