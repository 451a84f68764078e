namespace Zelvoria;

/// <summary>Spins about its own Y axis.</summary>
public class Rorate_Forever : Behaviour
{
    public float anglePerSecond = 360;

    /// <summary>The turn of one frame. X and Z are applied as they are set: per frame, not per second.</summary>
    public Vector3 vRotate;

    protected override void Update()
    {
        vRotate.Y = anglePerSecond * App.Time.DeltaTime;
        Transform.Rotate(vRotate);
    }
}
