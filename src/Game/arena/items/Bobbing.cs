namespace Zelvoria;

/// <summary>Floats its object up and down about where it was placed, so that a pick-up catches the eye.</summary>
public class Bobbing : Behaviour
{
    public float height = 0.3f;
    public float period = 1.6f;

    private float _baseY = float.NaN;

    protected override void OnEnable()
    {
        if (float.IsNaN(_baseY))
            _baseY = Transform.LocalPosition.Y;
    }

    protected override void Update()
    {
        var pos = Transform.LocalPosition;
        pos.Y = _baseY + height * MathF.Sin((float)App.Time.Now * MathF.Tau / period);
        Transform.LocalPosition = pos;
    }
}
