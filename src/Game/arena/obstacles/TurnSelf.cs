namespace Zelvoria;

/// <summary>
/// Turns a moving part of an obstacle about its local up axis at a steady rate, in the physics step so that its
/// colliders are where it is drawn. With <see cref="swing"/> set it sways to and fro instead: from its rest angle to
/// <see cref="swing"/> degrees and back, one way per <see cref="period"/> seconds, about its local forward axis.
/// </summary>
public class TurnSelf : Behaviour
{
    /// <summary>Seconds per full turn; negative turns the other way.</summary>
    public float period = 6;

    /// <summary>Degrees of one sway; 0 for a steady turn.</summary>
    public float swing;

    private Quaternion _rest;
    private float _time;

    /// <summary>The part's angle from rest, in degrees, after <paramref name="seconds"/>.</summary>
    public float AngleAt(float seconds)
    {
        if (period == 0)
            return 0;
        if (swing == 0)
            return 360 * (seconds / period % 1);
        float phase = seconds / MathF.Abs(period) % 2;
        // Eased at both ends, as a swung mallet slows at the top of its arc.
        float way = phase < 1 ? phase : 2 - phase;
        return swing * (0.5f - 0.5f * MathF.Cos(MathF.PI * way));
    }

    protected override void Awake() => _rest = Transform.LocalRotation;

    protected override void OnEnable()
    {
        _time = 0;
        Transform.LocalRotation = _rest;
    }

    protected override void FixedUpdate()
    {
        _time += GameTime.FixedDeltaTime;
        float angle = float.DegreesToRadians(AngleAt(_time));
        var turn = swing == 0 ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle)
            : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        Transform.LocalRotation = _rest * turn;
    }
}
