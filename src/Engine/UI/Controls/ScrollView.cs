namespace Zelvoria.Engine.UI;

/// <summary>
/// Drags a <see cref="Content"/> rectangle about inside that rectangle's parent, the viewport, and lets it glide on
/// after a flick. Content smaller than the viewport rests at the top left.
/// </summary>
public class ScrollView : UIBehaviour, IDragHandler
{
    private const float SpeedKeptPerSecond = 0.05f;
    private const float RestSpeed = 5;

    // How quickly the measured speed follows the pointer; a short memory evens out jittery frames.
    private const float SpeedTrackingRate = 20;

    private Vector2 _velocity;
    private Vector2 _draggedThisFrame;
    private bool _isDragging;

    [field: SerializeField] public RectTransform Content { get; set; } = null!;

    [field: SerializeField] public bool Horizontal { get; set; }

    [field: SerializeField] public bool Vertical { get; set; } = true;

    /// <summary>
    /// (0, 0) shows the content's bottom-left corner and (1, 1) its top-right. Setting it stops a glide.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (offset, range) = (Offset, Range);
            return new Vector2(range.X > 0 ? offset.X / range.X : 0, range.Y > 0 ? offset.Y / range.Y : 1);
        }
        set
        {
            _velocity = Vector2.Zero;
            ScrollTo(value * Range);
        }
    }

    private RectTransform Viewport => (RectTransform)Content.Parent!;

    private Vector2 Range => Content.Rect.Size - Viewport.Rect.Size;

    /// <summary>From the content's bottom-left corner to the viewport's.</summary>
    private Vector2 Offset => Viewport.Rect.Min - (Content.LocalPosition.AsVector2() + Content.Rect.Min);

    public void OnBeginDrag(PointerEvent e) => (_isDragging, _velocity) = (true, Vector2.Zero);

    public void OnDrag(PointerEvent e)
    {
        if (!Matrix3x2.Invert(Viewport.LocalToScreen, out var toLocal))
            return;
        var delta = Vector2.TransformNormal(e.Delta, toLocal);
        _draggedThisFrame += delta;
        ScrollTo(Offset - delta);
    }

    public void OnEndDrag(PointerEvent e) => _isDragging = false;

    protected override void OnDisable() => (_isDragging, _velocity) = (false, Vector2.Zero);

    protected override void LateUpdate()
    {
        float deltaTime = App.Time.UnscaledDeltaTime;
        if (_isDragging && deltaTime > 0)
            TrackSpeed(deltaTime);
        else if (_velocity.Length() > RestSpeed)
            Glide(deltaTime);
        _draggedThisFrame = Vector2.Zero;
    }

    private void TrackSpeed(float deltaTime) =>
        _velocity = Vector2.Lerp(_velocity, _draggedThisFrame / deltaTime, Math.Min(1, SpeedTrackingRate * deltaTime));

    private void Glide(float deltaTime)
    {
        _velocity *= MathF.Pow(SpeedKeptPerSecond, deltaTime);
        ScrollTo(Offset - _velocity * deltaTime);
    }

    private void ScrollTo(Vector2 offset)
    {
        var range = Range;
        var allowed = new Vector2(Math.Max(0, Math.Min(offset.X, range.X)), Math.Min(range.Y, Math.Max(offset.Y, 0)));
        Content.AnchoredPosition -= (allowed - Offset) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    }
}
