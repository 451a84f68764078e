/*
 * Places a UI element by overwriting five layout values of its RectTransform in one call, reached
 * through either a component or a game object.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

public static partial class Util
{
    public static class RT
    {
        /// <summary>
        /// Sets minimum anchor, maximum anchor, anchored position, size delta and pivot, each as x and y.
        /// </summary>
        public static void Set(
            Component x, float aix, float aiy, float aax, float aay,
            float apx, float apy, float sdx, float sdy, float px, float py)
        {
            // An element with a plain Transform fails on this cast, before any of its layout is
            // changed.
            var rect = (RectTransform)x.Transform;
            rect.AnchorMin = new Vector2(aix, aiy);
            rect.AnchorMax = new Vector2(aax, aay);
            rect.AnchoredPosition = new Vector2(apx, apy);
            rect.SizeDelta = new Vector2(sdx, sdy);
            rect.Pivot = new Vector2(px, py);
        }

        /// <summary>
        /// A Transform is itself a Component, so the call binds to the overload above, and its
        /// RectTransform requirement holds here too.
        /// </summary>
        public static void Set(
            GameObject x, float aix, float aiy, float aax, float aay,
            float apx, float apy, float sdx, float sdy, float px, float py) =>
            Set(x.Transform, aix, aiy, aax, aay, apx, apy, sdx, sdy, px, py);
    }
}
