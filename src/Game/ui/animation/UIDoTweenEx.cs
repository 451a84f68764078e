using Zelvoria.Engine.Tweening;

namespace Zelvoria;

public static class UIDoTweenEx
{
    /// <summary>
    /// Slides the anchor's parent in to where it stands now, starting with the anchor on that spot. Put the parent back
    /// before replacing a slide that is under way.
    /// </summary>
    public static Tween MoveByAnchor(this Transform anchor, float time) => anchor.MoveByAnchor(time, kept: null);

    /// <summary>The same slide, as a replay of <paramref name="kept"/>, a slide of the same parent made before, if any.</summary>
    public static Tween MoveByAnchor(this Transform anchor, float time, Tween? kept)
    {
        var content = anchor.Parent ?? throw new ArgumentException($"'{anchor.Name}' has no parent.", nameof(anchor));
        var restingPlace = content.LocalPosition;
        content.LocalPosition = restingPlace - anchor.LocalPosition;
        return kept is null ? content.TweenLocalMove(restingPlace, time) : kept.Replay(restingPlace, time);
    }
}
