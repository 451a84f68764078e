namespace Zelvoria.Engine.Tweening;

/// <summary>The standard easing curves. In starts gently, Out ends gently, InOut does both.</summary>
public enum Ease
{
    // Easing relies on this layout: Linear, then each family as In, Out, InOut.
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
