namespace Zelvoria.Engine.UI;

/// <summary>
/// The transform of a UI object: a rectangle laid out against its parent's. The anchors pick an area of the parent;
/// the rectangle is <see cref="SizeDelta"/> larger than that area and its pivot lies <see cref="AnchoredPosition"/>
/// away from the same point of that area.
/// </summary>
public sealed class RectTransform : Transform
{
    private RectTransform()
    {
    }

    [field: SerializeField] public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchors.Center;

    [field: SerializeField] public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchors.Center;

    [field: SerializeField] public Vector2 Pivot { get; set => Change(ref field, value); } = Anchors.Center;

    [field: SerializeField] public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100, 100);

    public Vector2 AnchoredPosition
    {
        get => base.LocalPosition.AsVector2();
        set => base.LocalPosition = new Vector3(value, base.LocalPosition.Z);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition + new Vector3(AnchorArea.At(Pivot), 0);
        set => base.LocalPosition = value - new Vector3(AnchorArea.At(Pivot), 0);
    }

    /// <summary>The rectangle in local space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorArea.Size + SizeDelta;
            return Rect.FromCorners(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>Maps local space to <see cref="Screen"/> units. Drawing and hit testing both go through it.</summary>
    public Matrix3x2 LocalToScreen =>
        Canvas.Flatten(LocalToWorld, GetComponentInParent<Canvas>()?.WorldToClip ?? Canvas.OverlayToClip);

    /// <summary>The upright box around the rectangle, in <see cref="Screen"/> units.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (rect, toScreen) = (Rect, LocalToScreen);
            var across = Vector2.Abs(Vector2.TransformNormal(new Vector2(rect.Width, 0), toScreen));
            var up = Vector2.Abs(Vector2.TransformNormal(new Vector2(0, rect.Height), toScreen));
            return Rect.Around(Vector2.Transform(rect.Center, toScreen), across + up);
        }
    }

    private Rect AnchorArea
    {
        get
        {
            var parent = Parent is RectTransform above ? above.Rect : default;
            return Rect.FromCorners(parent.At(AnchorMin), parent.At(AnchorMax));
        }
    }

    /// <summary>Creates a UI object: 100 by 100 units, centred in its parent and on its parent's layer.</summary>
    public static RectTransform Create(string name, Transform? parent = null) =>
        (RectTransform)new GameObject(name, new RectTransform(), parent).Transform;

    /// <summary>
    /// Gives a fixed size, with the centre at an offset from a point of the parent (its centre by default).
    /// </summary>
    public RectTransform Place(Vector2 offset, Vector2 size, Vector2? anchor = null)
    {
        AnchorMin = AnchorMax = anchor ?? Anchors.Center;
        (Pivot, AnchoredPosition, SizeDelta) = (Anchors.Center, offset, size);
        return this;
    }

    /// <summary>Covers the parent, less a margin on every side.</summary>
    public RectTransform Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        (AnchoredPosition, SizeDelta) = (Vector2.Zero, new Vector2(-2 * margin));
        return this;
    }

    /// <summary>A screen point in local space; false when the rectangle is scaled to nothing.</summary>
    public bool ScreenPointToLocalPointInRectangle(Vector2 screenPoint, out Vector2 localPoint)
    {
        bool isVisible = Matrix3x2.Invert(LocalToScreen, out var toLocal);
        localPoint = isVisible ? Vector2.Transform(screenPoint, toLocal) : default;
        return isVisible;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        ScreenPointToLocalPointInRectangle(screenPoint, out var localPoint) && Rect.Contains(localPoint);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Invalidate();
    }
}
