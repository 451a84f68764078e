/*
 * Compares the easing functions and the keyframe curve with fixed numbers. One table pins single
 * points of chosen eases, a sweep over the whole enum checks both ends and the smoothness between
 * them, and a last table checks a curve between and outside its keys. The methods share no state
 * and start no engine host.
 */
using Zelvoria.Engine.Tweening;

namespace Zelvoria.Engine.Tests;

public class EasingTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InExpo, 0.8f, 0.25f)]
    [InlineData(Ease.OutCirc, 0.2f, 0.6f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.09968f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.35355f)]
    [InlineData(Ease.InOutElastic, 0.25f, 0.01197f)]
    [InlineData(Ease.OutBounce, 0.2f, 0.3025f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.76563f)]
    [InlineData(Ease.OutBounce, 0.8f, 0.94f)]
    [InlineData(Ease.InBounce, 0.05f, 0.01547f)]
    public void Eases_pass_through_their_known_points(Ease ease, float progress, float expected) =>
        Assert.Equal(expected, ease.Evaluate(progress), 1e-4f);

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            float[] values = [.. Enumerable.Range(0, 10_001).Select(step => ease.Evaluate(step / 10_000f))];
            Assert.Equal((0f, 1f), (values[0], values[^1]));
            // The bound leaves room for the steep end of a circular ease: the first step of
            // OutCirc is sqrt(1 - 0.9999²), about 0.0141.
            Assert.True(values.Zip(values.Skip(1), (a, b) => Math.Abs(b - a)).Max() < 0.02f, $"{ease} jumps.");
        }
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(1.5f, 2.25f)]
    [InlineData(9, 4)]
    public void A_curve_follows_its_keys_and_slopes_and_is_level_outside_them(float time, float expected)
    {
        // The keys are passed out of time order. Slope 0 at time 0 and slope 4 at time 2 make the
        // cubic between them time², so 1.5 gives 2.25.
        var square = new KeyframeCurve(new(2, 4, Slope: 4), new(0, 0));
        Near.Equal(expected, square.Evaluate(time));
    }
}
