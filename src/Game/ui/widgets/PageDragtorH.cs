/*
 * Supplies the horizontal measuring and moving that the base class's snapping calls on; a positive
 * delta pushes the content right.
 */
using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>Snaps a strip that runs from left to right.</summary>
public class PageDragtorH(RectTransform target, float time) : PageDragtor(target, time)
{
    public static float GetPivot2Left(RectTransform rt) => rt.Rect.Min.X;

    public static float GetPivot2Right(RectTransform rt) => rt.Rect.Max.X;

    public static float GetPivot2Center(RectTransform rt) => rt.Rect.Center.X;

    public override PageDragtor Measure()
    {
        // The first child's width stands for every item; an empty strip gives 0.
        itemEdge = target.Children is [RectTransform first, ..] ? first.Rect.Width : 0;
        return this;
    }

    /// <summary>
    /// With the pivot at the left edge, items 100 wide and X at -150, this is 150, the centre of
    /// item 1.
    /// </summary>
    protected override float GetChildLeft2ParentCenter() => -(target.AnchoredPosition.X + GetPivot2Left(target));

    protected override void Drag(Vector2 delta) => DoMoveQuick(delta.X);

    protected override void DoMove(float delta) =>
        st.tween = target.TweenLocalMoveX(target.LocalPosition.X + delta, time);

    protected override void DoMoveQuick(float delta) => target.AnchoredPosition += new Vector2(delta, 0);
}
