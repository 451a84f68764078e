namespace Zelvoria.Engine.Tweening;

/// <summary>The fluent set-up of a tween: call these as it is made, and before it is added to a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Replaces <see cref="Easing.Default"/>, or a sequence's even pace.</summary>
        public T SetEase(Ease ease)
        {
            (tween.Ease, tween.Curve) = (ease, null);
            return tween;
        }

        /// <summary>Eases by a curve over the times 0 to 1: value 0 is the tween's start and 1 its goal.</summary>
        public T SetEase(KeyframeCurve curve)
        {
            tween.Curve = curve;
            return tween;
        }

        /// <summary>Plays the tween that many times in all, or for ever with <see cref="Tween.Endless"/>.</summary>
        public T SetLoops(int count, LoopKind kind = LoopKind.Restart)
        {
            (tween.Loops, tween.LoopKind) = (count == 0 ? 1 : count, kind);
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T SetDelay(float seconds)
        {
            tween.Delay = Math.Max(seconds, 0);
            return tween;
        }

        /// <summary>Takes the goal as a change to add to the start value.</summary>
        public T SetRelative()
        {
            tween.IsRelative = true;
            return tween;
        }

        /// <summary>Ignores the time scale. Inside a sequence, the sequence's own setting holds.</summary>
        public T SetUnscaledTime()
        {
            tween.UsesUnscaledTime = true;
            return tween;
        }

        /// <summary>Replaces <see cref="Tween.CompletionCallback"/>.</summary>
        public T OnComplete(Action? callback)
        {
            tween.CompletionCallback = callback;
            return tween;
        }
    }
}
