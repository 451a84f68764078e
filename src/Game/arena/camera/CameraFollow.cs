namespace Zelvoria;

/// <summary>
/// Glides toward a point offset from its target in every physics step and looks at the target, so the view trails
/// the boat smoothly whatever the frame rate.
/// </summary>
public class CameraFollow : Behaviour
{
    public Transform? target;

    /// <summary>The share of the remaining way covered per second; a step of this times the step length snaps.</summary>
    public float smooth = 10;

    public Vector3 posOffset;

    protected override void FixedUpdate()
    {
        if (!target)
            return;
        var goal = target.Position + posOffset;
        float t = float.Min(GameTime.FixedDeltaTime * smooth, 1);
        Transform.Position = Vector3.Lerp(Transform.Position, goal, t);
        Transform.LookAt(target.Position);
    }
}
