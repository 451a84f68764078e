/*
 * Maps four states to subclasses that add vibration, handed to the base machine through an
 * overridden property.
 */
namespace Zelvoria.BoatNS;

/// <summary>The player's machine: the jump and death states vibrate.</summary>
public class PlayerFSM(Player owner) : FSM(owner)
{
    /// <summary>
    /// One list serves all player machines, and readonly guards only the reference, so don't edit
    /// entries.
    /// </summary>
    public static readonly List<KeyValuePair<State, Type>> ExtendStateDict =
    [
        new(State.Dead, typeof(VibrateDeadState)),
        new(State.Breaking, typeof(VibrateBreakState)),
        new(State.Jumping, typeof(VibrateJumpingState)),
        new(State.SkyMoving, typeof(VibrateSkyMoveState)),
    ];

    public override List<KeyValuePair<State, Type>> extendStateDict => ExtendStateDict;
}
