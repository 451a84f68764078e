using Zelvoria.Engine.UI;

namespace Zelvoria.Engine;

/// <summary>
/// An on-screen stick. It reads the touch directly and takes no pointer events, so it works over any view and never
/// keeps a tap from one.
/// </summary>
public sealed class Joystick : UIBehaviour
{
    // Below this much of the radius, the direction is hand tremor rather than intent.
    private const float DeadZone = 0.1f;

    private bool _isHeld;

    public event Action? MoveStarted;

    /// <summary>Raised with <see cref="Axis"/> once per frame, or per fixed step, while the stick is pushed.</summary>
    public event Action<Vector2>? Moved;

    public event Action? MoveEnded;

    /// <summary>A dynamic stick jumps to wherever the touch begins; a fixed one must be touched.</summary>
    [field: SerializeField] public bool IsDynamic { get; set; }

    [field: SerializeField] public bool ReportsInFixedStep { get; set; }

    /// <summary>A child that follows the touch.</summary>
    [field: SerializeField] public RectTransform? Thumb { get; set; }

    /// <summary>The push, no longer than 1; zero at rest.</summary>
    public Vector2 Axis { get; private set; }

    /// <summary>True from <see cref="MoveStarted"/> to <see cref="MoveEnded"/>.</summary>
    public bool IsDragging { get; private set; }

    public void RemoveAllListeners() => (MoveStarted, Moved, MoveEnded) = (null, null, null);

    protected override void OnEnable()
    {
        foreach (var graphic in GetComponentsInChildren<Graphic>(includeInactive: true))
            graphic.RaycastTarget = false;
        App.Input.Touched += OnTouch;
    }

    protected override void OnDisable()
    {
        App.Input.Touched -= OnTouch;
        Release();
    }

    protected override void FixedUpdate() => ReportMove(ReportsInFixedStep);

    protected override void Update() => ReportMove(!ReportsInFixedStep);

    private void ReportMove(bool isDue)
    {
        if (isDue && Axis != Vector2.Zero)
            Moved?.Invoke(Axis);
    }

    private void OnTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Grab(touch.Position);
        if (!touch.IsDown)
            Release();
        else if (_isHeld && RectTransform.ScreenPointToLocalPointInRectangle(touch.Position, out var offset))
            Push(offset);
    }

    private void Grab(Vector2 position)
    {
        if (IsDynamic && Transform.Parent is RectTransform parent
            && parent.ScreenPointToLocalPointInRectangle(position, out var center))
            Transform.LocalPosition = new Vector3(center, 0);
        _isHeld = RectTransform.ContainsScreenPoint(position);
    }

    private void Push(Vector2 offset)
    {
        float radius = RectTransform.Rect.Width / 2;
        var axis = offset / Math.Max(radius, offset.Length());
        Axis = axis.Length() < DeadZone ? Vector2.Zero : axis;
        if (Thumb)
            Thumb.AnchoredPosition = axis * radius;
        if (IsDragging || Axis == Vector2.Zero)
            return;
        IsDragging = true;
        App.Log.Guard(MoveStarted);
    }

    private void Release()
    {
        _isHeld = false;
        Push(Vector2.Zero);
        if (!IsDragging)
            return;
        IsDragging = false;
        App.Log.Guard(MoveEnded);
    }
}
