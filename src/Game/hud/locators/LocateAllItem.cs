using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// One rival's locator: a tag over the boat while it is inside the area, else an arrow on the area's border at the
/// point nearest the boat. Placed every frame in the local space of the UI root, which the area shares.
/// </summary>
public class LocateAllItem : Behaviour, IRecycable
{
    /// <summary>The area, centred on the UI root's origin.</summary>
    public static Bounds bounds;

    public static RectTransform? root3d;

    /// <summary>The UI camera; the canvas maps screen points itself, so it is kept for reference only.</summary>
    public static Camera? carema3dUi;

    public LocateInItem lii = null!;
    public LocateItem loi = null!;

    private Boat? _boat;
    private Vector2 _pScreen;

    // Where the face's pointer aims: the boat's distance out along the ray from the centre through the border point,
    // which is where a face at that point points; a face moved along the border turns to aim there still.
    private Vector2 _aimAt;

    /// <summary>Where the face is pinned before the faces are spread: the border point nearest the boat.</summary>
    public Vector2 BorderPoint { get; private set; }

    public static void InitBounds(RectTransform rt)
    {
        var size = rt.Rect.Size;
        bounds = new Bounds(Vector3.Zero, new Vector3(size / 2, 0));
        var ui = Game.Instance.ui;
        (root3d, carema3dUi) = (ui.root, ui.camera);
    }

    public void Set(Boat boat)
    {
        _boat = boat;
        loi.Set(boat);
        lii.Set(boat);
    }

    /// <summary>Where a point of the scene appears in the UI root; the origin without a stage camera.</summary>
    public Vector2 GetLocalPos(Vector3 wPos)
    {
        if (Camera.Main is not { } main || !root3d)
            return Vector2.Zero;
        _pScreen = main.WorldToScreenPoint(wPos).AsVector2();
        return root3d!.ScreenPointToLocalPointInRectangle(_pScreen, out var local) ? local : Vector2.Zero;
    }

    public void OnRecycle() => _boat = null;

    protected override void Update()
    {
        if (_boat == null)
            return;
        var p = GetLocalPos(_boat.Transform.Position);
        if (IsInside(p))
            ShowTag(_boat);
        else
            ShowArrow(p);
    }

    /// <summary>Borders count as inside.</summary>
    public static bool IsInside(Vector2 p)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
    }

    /// <summary>The border point nearest an outside point.</summary>
    public static Vector2 ClosestOnBounds(Vector2 p) => Vector2.Clamp(p, bounds.Min.AsVector2(), bounds.Max.AsVector2());

    /// <summary>The arrow's turn for a border point: 0 up, negative to the right (clockwise), 180 straight down.</summary>
    public static float ArrowAngle(Vector2 c) => Turn(c - bounds.Center.AsVector2());

    /// <summary>The arrow's turn to point along a direction, by the same reckoning.</summary>
    public static float Turn(Vector2 d)
    {
        float a = MathF.Acos(Math.Clamp(d.Y / d.Length(), -1, 1)) * 180 / MathF.PI;
        if (float.IsNaN(a))
            a = 0;
        return d.X > 0 ? -a : a;
    }

    [StaticReset]
    private static void ResetStatics() => (bounds, root3d, carema3dUi) = (default, null, null);

    private void ShowTag(Boat boat)
    {
        SetFace(isTag: true);
        var q = GetLocalPos(boat.body.Position + LocateInItem.UpOffsetV3);
        lii.Transform.LocalPosition = new Vector3(q, 0);
        lii.Transform.LocalScale = LocateInItem.SizeOffsetV3;
    }

    /// <summary>Where the face's avatar would sit were the face pinned to a border point.</summary>
    public Vector2 AvatarAt(Vector2 at) => at + loi.AvatarOffset(Vector2.Normalize(at - bounds.Center.AsVector2()));

    /// <summary>
    /// Pins the face to another border point, laid out as any face there, with its pointer aimed where it pointed from
    /// its own border point.
    /// </summary>
    public void MoveFace(Vector2 at)
    {
        PinFace(at);
        loi.Aim(Turn(_aimAt - at));
    }

    private void ShowArrow(Vector2 p)
    {
        SetFace(isTag: false);
        var (c, centre) = (ClosestOnBounds(p), bounds.Center.AsVector2());
        BorderPoint = c;
        _aimAt = centre + (c - centre) * ((p - centre).Length() / (c - centre).Length());
        PinFace(c);
    }

    private void PinFace(Vector2 at)
    {
        loi.Transform.LocalPosition = new Vector3(at, 0);
        loi.Set(ArrowAngle(at));
    }

    private void SetFace(bool isTag)
    {
        if (lii.GameObject.ActiveSelf != isTag)
            lii.GameObject.SetActive(isTag);
        if (loi.GameObject.ActiveSelf == isTag)
            loi.GameObject.SetActive(!isTag);
    }
}
