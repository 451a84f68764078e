namespace Zelvoria.Engine;

/// <summary>The frame clock. Scaled time is real time multiplied by <see cref="TimeScale"/>.</summary>
public sealed class GameTime
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Absorbs float rounding, so that fifty frames of 0.02 s count as one whole second.</summary>
    internal const double Tolerance = 1e-4;

    private float _frameDelta;

    /// <summary>
    /// 1 is normal speed; 0 stops fixed steps and everything on scaled time. Takes effect next frame.
    /// </summary>
    public float TimeScale
    {
        get;
        set => field = Math.Max(value, 0);
    } = 1;

    /// <summary>Scaled seconds of this frame, or <see cref="FixedDeltaTime"/> inside a fixed step.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : _frameDelta;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds from start-up to this frame.</summary>
    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Frames per second the backend should hold; 0 or less leaves it the choice.</summary>
    public int TargetFrameRate { get; set; }

    internal bool InFixedStep { get; set; }

    internal void BeginFrame(float realDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        UnscaledNow += realDelta;
        _frameDelta = realDelta * TimeScale;
        Now += _frameDelta;
    }
}
