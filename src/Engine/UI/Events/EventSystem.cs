namespace Zelvoria.Engine.UI;

/// <summary>
/// Turns the pointer into UI events while it runs. An event goes to the topmost graphic under the pointer, or to its
/// nearest ancestor that has a handler. A world needs exactly one.
/// </summary>
public sealed class EventSystem : Behaviour
{
    /// <summary>How far a press must move to become a drag, in screen units.</summary>
    public const float DragThreshold = 10;

    private readonly List<GameObject> _hits = [];
    private GameObject? _pressed;
    private GameObject? _dragged;
    private bool _isDragging;
    private Vector2 _pressPosition;
    private Vector2 _dragPosition;

    /// <summary>
    /// Fills <paramref name="hits"/> with the objects whose graphics lie under a screen point, topmost first.
    /// </summary>
    public static void RaycastAll(Vector2 screenPoint, List<GameObject> hits) =>
        App.Host.Raycaster.Cast(screenPoint, hits);

    /// <summary>Delivers an event to the running handlers on one object, and not to its ancestors.</summary>
    public static void Send(GameObject? target, PointerEventKind kind, PointerEvent e)
    {
        // A handler may add or remove components, so the list is read afresh each time round.
        for (int i = 0; target && i < target.Components.Length; i++)
        {
            if (target.Components[i] is Behaviour { IsActiveAndEnabled: true } behaviour)
                App.Log.Guard(Deliver, (behaviour, kind, e));
        }
    }

    /// <summary>Whether a running behaviour on the object itself implements the handler interface.</summary>
    public static bool HasHandler<THandler>(GameObject target)
    {
        foreach (var component in target.Components)
        {
            if (component is THandler and Behaviour { IsActiveAndEnabled: true })
                return true;
        }
        return false;
    }

    protected override void OnEnable() => App.Input.Touched += OnTouch;

    protected override void OnDisable()
    {
        App.Input.Touched -= OnTouch;
        (_pressed, _dragged, _isDragging) = (null, null, false);
    }

    private static void Deliver((Behaviour Target, PointerEventKind Kind, PointerEvent Event) call)
    {
        switch (call.Kind, call.Target)
        {
            case (PointerEventKind.Down, IPointerHandler handler): handler.OnPointerDown(call.Event); break;
            case (PointerEventKind.Up, IPointerHandler handler): handler.OnPointerUp(call.Event); break;
            case (PointerEventKind.Click, IPointerHandler handler): handler.OnPointerClick(call.Event); break;
            case (PointerEventKind.BeginDrag, IDragHandler handler): handler.OnBeginDrag(call.Event); break;
            case (PointerEventKind.Drag, IDragHandler handler): handler.OnDrag(call.Event); break;
            case (PointerEventKind.EndDrag, IDragHandler handler): handler.OnEndDrag(call.Event); break;
        }
    }

    private static GameObject? NearestWith<THandler>(GameObject? start) =>
        !start ? null : HasHandler<THandler>(start) ? start : NearestWith<THandler>(start.Transform.Parent?.GameObject);

    private void OnTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Press(touch.Position);
        else if (touch.Phase != TouchPhase.Stationary)
            Move(touch.Position);
        if (!touch.IsDown)
            Release(touch.Position, canClick: touch.Phase == TouchPhase.Ended);
    }

    private void Press(Vector2 position)
    {
        _pressPosition = _dragPosition = position;
        var e = EventAt(position);
        _pressed = NearestWith<IPointerHandler>(e.Hit);
        _dragged = NearestWith<IDragHandler>(e.Hit);
        Send(_pressed, PointerEventKind.Down, e);
    }

    private void Move(Vector2 position)
    {
        if (!_dragged || position == _dragPosition
            || (!_isDragging && Vector2.Distance(position, _pressPosition) < DragThreshold))
            return;
        var e = EventAt(position);
        if (!_isDragging)
            BeginDrag(e);
        Send(_dragged, PointerEventKind.Drag, e with { Delta = position - _dragPosition });
        _dragPosition = position;
    }

    private void BeginDrag(PointerEvent e)
    {
        _isDragging = true;
        if (_pressed != _dragged)
        {
            Send(_pressed, PointerEventKind.Up, e);
            _pressed = null;
        }
        Send(_dragged, PointerEventKind.BeginDrag, e);
    }

    private void Release(Vector2 position, bool canClick)
    {
        var e = EventAt(position);
        var (pressed, dragged, wasDragging) = (_pressed, _dragged, _isDragging);
        (_pressed, _dragged, _isDragging) = (null, null, false);

        Send(pressed, PointerEventKind.Up, e);
        if (wasDragging)
            Send(dragged, PointerEventKind.EndDrag, e);
        else if (canClick && pressed == NearestWith<IPointerHandler>(e.Hit))
            Send(pressed, PointerEventKind.Click, e);
    }

    private PointerEvent EventAt(Vector2 position)
    {
        RaycastAll(position, _hits);
        return new PointerEvent(position, _pressPosition, Vector2.Zero, _hits.Count > 0 ? _hits[0] : null);
    }
}
