namespace Zelvoria;

/// <summary>Winds one of the local Euler angles on at a steady rate.</summary>
public abstract class RotSelf(Vector3 axis) : Behaviour
{
    public float roundPreSecond = 0.2f;

    protected override void Update() =>
        Transform.LocalEulerAngles += axis * (roundPreSecond * 360 * App.Time.DeltaTime);
}
