using Zelvoria.Engine.Tweening;

namespace Zelvoria;

public static class TweenLib
{
    /// <summary>One breath out and in. Value and slope are the same at both ends, so it loops seamlessly.</summary>
    public static readonly KeyframeCurve BreathAC =
        new(new(0, 0, Slope: -2), new(0.25f, -0.5f), new(0.75f, 0.5f), new(1, 0, Slope: -2));

    /// <summary>Pulses the scale about 1 for ever, each way by half the distance to <paramref name="value"/>.</summary>
    public static Tween Breath(Transform tsf, float value, float time)
    {
        tsf.LocalScale = Vector3.One;
        return tsf.TweenScale(value, time).SetEase(BreathAC).SetLoops(Tween.Endless);
    }
}
