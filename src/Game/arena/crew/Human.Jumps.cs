namespace Zelvoria;

// Moves between a boat and the water, through the state machine.
public partial class Human
{
    public void JumpToBoatQuick(Boat boat, Transform root, PoseData data, bool isHide)
    {
        SetBoat(boat);
        fsm.JumpToBoatQuick(root, data, isHide);
    }

    public void JumpToBoat(Boat boat, Transform root, PoseData data, float delay, bool isHide)
    {
        SetBoat(boat);
        fsm.JumpToBoat(root, data, delay, isHide);
    }

    public void JumpToBoat(Boat boat, Transform root, PoseData data, bool isHide)
    {
        SetBoat(boat);
        fsm.JumpToBoat(root, data, isHide);
    }

    /// <summary>Overboard: crew put on the plain swimmer skin, a captain keeps its own.</summary>
    public void JumpToWater(Vector3 pos)
    {
        owner = null;
        if (state != State.Captain)
            ChangeSkin(DefalutSkinName);
        fsm.JumpToWater(pos);
    }

    /// <summary>Pushed away from a shock wave; returns where it will land before clamping into the pool.</summary>
    public Vector3 OnWaveHit(Wave wave)
    {
        var away = Transform.Position - wave.Transform.Position;
        var target = Transform.Position + Normalized(away) * Config.Human.waveHit.distance;
        fsm.OnWaveHit(target);
        return target;
    }

    private static Vector3 Normalized(Vector3 v) => v == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(v);
}
