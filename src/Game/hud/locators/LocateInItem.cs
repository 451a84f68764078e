using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The tag that hangs over a boat: its name over its crew level. Every tag is lifted and scaled alike, from the
/// player's boat and the camera's height, so that tags keep one size on screen whatever the zoom.
/// </summary>
public class LocateInItem : Behaviour
{
    public const float upOffset = 6.5f;
    public const float sizeOffset = 20;

    private const float TouchTolerance = 0.01f;

    public static float SizeOffset;
    public static float UpOffset;
    public static Vector3 SizeOffsetV3;
    public static Vector3 UpOffsetV3;

    public Text lvTxt = null!;
    public Text nameTxt = null!;
    public int curLv;

    /// <summary>
    /// Recomputes the shared lift and scale. A boat scaled to nothing or a camera at the water's height would make the
    /// scale infinite, so then the last values stay.
    /// </summary>
    public static void CalGlobalOfs(Boat boat)
    {
        var stage = Stage.Instance;
        if (!stage || !stage.cameraF)
            return;
        float s = boat.Transform.LocalScale.X;
        float h = stage.cameraF.Transform.Position.Y;
        if (s == 0 || h == 0)
            return;
        UpOffset = s * upOffset;
        SizeOffset = sizeOffset / (s * h);
        UpOffsetV3 = new Vector3(0, UpOffset, 0);
        SizeOffsetV3 = new Vector3(SizeOffset);
    }

    public virtual void Set(Boat boat)
    {
        nameTxt.Value = boat.data.name;
        SetLv(boat.lv);
    }

    /// <summary>Rewrites the level only when it changed, so that a crew change costs nothing.</summary>
    public virtual void Show(Boat boat)
    {
        if (boat.lv != curLv)
            SetLv(boat.lv);
    }

    /// <summary>
    /// Tags that touch, to within the rounding of a lift, do not cover each other: a lift that rounding left a hair
    /// short would otherwise be made again and again.
    /// </summary>
    public bool Covers(LocateInItem other)
    {
        var gap = Vector2.Abs((Transform.LocalPosition - other.Transform.LocalPosition).AsVector2());
        var reach = (DrawnSize + other.DrawnSize) / 2 - new Vector2(TouchTolerance);
        return gap.X < reach.X && gap.Y < reach.Y;
    }

    /// <summary>Lifts this tag until its bottom meets the other's top.</summary>
    public void PutAbove(LocateInItem other)
    {
        float y = other.Transform.LocalPosition.Y + (DrawnSize.Y + other.DrawnSize.Y) / 2;
        Transform.LocalPosition = Transform.LocalPosition with { Y = y };
    }

    private Vector2 DrawnSize => ((RectTransform)Transform).Rect.Size * Transform.LocalScale.AsVector2();

    private void SetLv(int lv)
    {
        curLv = lv;
        lvTxt.Value = NumberTexts.Of("Lv.", lv);
    }

    [StaticReset]
    private static void ResetStatics() =>
        (SizeOffset, UpOffset, SizeOffsetV3, UpOffsetV3) = (0, 0, Vector3.Zero, Vector3.Zero);
}
