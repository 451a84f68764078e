namespace Zelvoria.Engine.Tweening;

/// <summary>Evaluates the named eases.</summary>
public static class Easing
{
    public const Ease Default = Ease.OutQuad;

    /// <summary>Makes a back ease overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    private const float ElasticPeriod = 0.3f;

    /// <summary>Exactly 0 up to progress 0 and exactly 1 from progress 1; back and elastic overshoot between.</summary>
    public static float Evaluate(this Ease ease, float progress)
    {
        if (ease == Ease.Linear || progress is <= 0 or >= 1)
            return Math.Clamp(progress, 0, 1);
        int form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, progress),
            1 => 1 - In(family, 1 - progress),
            _ when progress < 0.5f => In(family, 2 * progress, isHalf: true) / 2,
            _ => 1 - In(family, 2 - 2 * progress, isHalf: true) / 2,
        };
    }

    // Squeezed into half of an in-out ease, back and elastic are widened to keep their character.
    private static float In(Ease family, float t, bool isHalf = false) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => Growth(t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (t + (t - 1) * Overshoot * (isHalf ? 1.525f : 1)),
        Ease.InElastic => Growth(t) * float.CosPi(2 * (1 - t) / (ElasticPeriod * (isHalf ? 1.5f : 1))),
        _ => BounceHeight(1 - t),
    };

    private static float Growth(float t) => float.Exp2(10 * (t - 1));

    /// <summary>A ball dropped from height 1 that bounces three times, each half as long as the last.</summary>
    private static float BounceHeight(float t)
    {
        float time = t * 2.75f;
        var (peakTime, halfWidth) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return halfWidth * halfWidth - (time - peakTime) * (time - peakTime);
    }
}
