namespace Zelvoria.Engine.UI;

/// <summary>
/// The root of a UI hierarchy, which it stretches over the <see cref="Screen"/>. With a <see cref="Camera"/> it
/// stands in front of that camera; without one it is an overlay above all cameras, and its world units are screen
/// units. A canvas below another only lifts its subtree out of the hierarchy order to its own
/// <see cref="SortingOrder"/>.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    private const float OverlayDepth = 10_000;

    [field: SerializeField] public Camera? Camera { get; set; }

    [field: SerializeField] public float PlaneDistance { get; set; } = 100;

    /// <summary>How many canvas units span the screen's width; the height follows from the screen's shape.</summary>
    [field: SerializeField] public float ReferenceWidth { get; set; } = Screen.Width;

    /// <summary>Among the canvases of one camera, or among the overlays, the higher one is on top.</summary>
    [field: SerializeField] public int SortingOrder { get; set; }

    /// <summary>The outermost canvas, whose camera and scale this one shares.</summary>
    public Canvas Root => Transform.Parent?.GetComponentInParent<Canvas>()?.Root ?? this;

    internal static Matrix4x4 OverlayToClip => SceneView.Parallel(Screen.Bounds, -OverlayDepth, OverlayDepth);

    internal Matrix4x4 WorldToClip => Root.Camera is { IsDestroyed: false } camera ? camera.WorldToClip : OverlayToClip;

    /// <summary>Fits the canvas to the screen. It happens every frame; call it to see a change at once.</summary>
    public void RefreshPlacement()
    {
        if (Root != this)
            return;
        var size = Screen.Size * (ReferenceWidth / Screen.Width);
        if (Camera)
        {
            var position = Camera.Transform.Position + Camera.Transform.Forward * PlaneDistance;
            Fit(size, position, Camera.Transform.Rotation, Camera.HalfExtentAt(PlaneDistance).Y * 2 / size.Y);
        }
        else
        {
            Fit(size, new Vector3(Screen.Bounds.Center, 0), Quaternion.Identity, Screen.Height / size.Y);
        }
    }

    /// <summary>The map from the XY plane of an object's local space to screen units.</summary>
    internal static Matrix3x2 Flatten(in Matrix4x4 localToWorld, in Matrix4x4 worldToClip)
    {
        var m = localToWorld * worldToClip;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42)
            * Matrix3x2.CreateScale(Screen.Size / (2 * m.M44))
            * Matrix3x2.CreateTranslation(Screen.Bounds.Center);
    }

    protected override void OnEnable()
    {
        App.Host.Canvases.Add(this);
        RefreshPlacement();
    }

    protected override void OnDisable() => App.Host.Canvases.Remove(this);

    protected override void LateUpdate() => RefreshPlacement();

    private void Fit(Vector2 size, Vector3 position, Quaternion rotation, float scale)
    {
        // Writing an unchanged placement would still throw away every cached matrix below.
        var rect = RectTransform;
        if (rect.SizeDelta == size && rect.Position == position && rect.Rotation == rotation
            && rect.LocalScale.X == scale)
            return;
        (rect.SizeDelta, rect.LocalScale) = (size, new Vector3(scale));
        (rect.Position, rect.Rotation) = (position, rotation);
    }
}
