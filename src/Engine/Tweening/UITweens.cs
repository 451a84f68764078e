/*
 * Expresses each fade, fill or colour change as a ValueTween over a Vector4, with one delegate to
 * read the target and one to write it. Making the tween already lists it with App.Tweens, so the
 * caller has nothing to start.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Engine.Tweening;

/// <summary>Starts fades, colour changes and fills. Durations are seconds.</summary>
public static class UITweens
{
    /// <summary>Changes only the alpha of the colour.</summary>
    public static Tween TweenFade(this Graphic target, float alpha, float duration) =>
        Blend(target, graphic => graphic.Alpha, (graphic, value) => graphic.Alpha = value, alpha, duration);

    public static Tween TweenFade(this CanvasGroup target, float alpha, float duration) =>
        Blend(target, group => group.Alpha, (group, value) => group.Alpha = value, alpha, duration);

    public static Tween TweenFill(this Image target, float amount, float duration) =>
        Blend(target, image => image.FillAmount, (image, value) => image.FillAmount = value, amount, duration);

    /// <summary>
    /// Writes alpha along with the other channels, so it competes with a TweenFade on the same
    /// graphic, where the newer tween shows.
    /// </summary>
    public static Tween TweenColor(this Graphic target, Color to, float duration) => new ValueTween<Graphic>(
        target, g => g.Color.ToVector4(), (g, c) => g.Color = new Color(c.X, c.Y, c.Z, c.W), to.ToVector4(), duration);

    /// <summary>
    /// Carries one number in all four components and writes back only X: a goal of 0.5 becomes
    /// (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    private static ValueTween<T> Blend<T>(
        T target, Func<T, float> read, Action<T, float> write, float to, float duration) where T : Component =>
        new(target, item => new Vector4(read(item)), (item, value) => write(item, value.X), new Vector4(to), duration);
}
