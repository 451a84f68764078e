namespace Zelvoria;

/// <summary>
/// Routines that animate a transform on scaled time. Each starts moving on the frame after it is started, places the
/// transform exactly on the frame after its time is up and calls <c>onEnd</c> one frame after that.
/// </summary>
public static class CrtLib
{
    /// <summary>
    /// Turns by <paramref name="toAngle"/> degrees about the up direction, replacing the local rotation.
    /// </summary>
    public static IEnumerator<Wait> RorateY(Transform tsf, float toAngle, float time, Action? onEnd = null)
    {
        var axis = tsf.Up;
        float start = tsf.LocalEulerAngles.Y;
        var turn = Animate(start, start + toAngle, time, a => tsf.LocalRotation = Rotations.AngleAxis(a, axis), onEnd);
        while (turn.MoveNext())
            yield return turn.Current;
    }

    public static IEnumerator<Wait> MoveLocalY(
        Transform tsf, float fHeight, float tHeight, float time, Action? onEnd = null) =>
        Animate(fHeight, tHeight, time, y => tsf.LocalPosition = tsf.LocalPosition with { Y = y }, onEnd);

    /// <summary>Up over one half of <paramref name="time"/> and back down over the other.</summary>
    public static IEnumerator<Wait> Jump(Transform tsf, float height, float time, Action? onEnd = null) =>
        Jump(tsf, height, time, pause: null, onEnd);

    /// <summary>A jump that stays at the top for <paramref name="wait"/> scaled seconds.</summary>
    public static IEnumerator<Wait> Jump(Transform tsf, float height, float time, float wait, Action? onEnd = null) =>
        Jump(tsf, height, time, Wait.Seconds(wait), onEnd);

    private static IEnumerator<Wait> Jump(Transform tsf, float height, float time, Wait? pause, Action? onEnd)
    {
        float ground = tsf.LocalPosition.Y;
        var rise = MoveLocalY(tsf, ground, ground + height, time / 2);
        while (rise.MoveNext())
            yield return rise.Current;

        if (pause is { } atTop)
            yield return atTop;

        var fall = MoveLocalY(tsf, ground + height, ground, time / 2, onEnd);
        while (fall.MoveNext())
            yield return fall.Current;
    }

    private static IEnumerator<Wait> Animate(float from, float to, float time, Action<float> apply, Action? onEnd)
    {
        float timer = 0;
        yield return Wait.NextFrame;
        while (timer < time)
        {
            timer += App.Time.DeltaTime;
            apply(float.Lerp(from, to, Math.Min(timer / time, 1)));
            yield return Wait.NextFrame;
        }
        apply(to);
        yield return Wait.NextFrame;
        onEnd?.Invoke();
    }
}
