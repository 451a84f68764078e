using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A layer that passes presses and drags on to what lies beneath it and the mask it sits on.</summary>
public class MaskThrough : Behaviour, IPointerHandler, IDragHandler
{
    // This layer and its panel's mask.
    private const int OwnHits = 2;

    private readonly List<GameObject> _hits = [];
    private GameObject? dragGo;

    public void OnPointerDown(PointerEvent e) => PassOn(PointerEventKind.Down, e);

    public void OnPointerUp(PointerEvent e) => PassOn(PointerEventKind.Up, e);

    public void OnPointerClick(PointerEvent e) => PassOn(PointerEventKind.Click, e);

    public void OnBeginDrag(PointerEvent e)
    {
        dragGo = FindBeneath(e, EventSystem.HasHandler<IDragHandler>);
        EventSystem.Send(dragGo, PointerEventKind.BeginDrag, e);
    }

    public void OnDrag(PointerEvent e) => EventSystem.Send(dragGo, PointerEventKind.Drag, e);

    public void OnEndDrag(PointerEvent e)
    {
        EventSystem.Send(dragGo, PointerEventKind.EndDrag, e);
        dragGo = null;
    }

    private void PassOn(PointerEventKind kind, PointerEvent e) => EventSystem.Send(FindBeneath(e, _ => true), kind, e);

    private GameObject? FindBeneath(PointerEvent e, Predicate<GameObject> accepts)
    {
        EventSystem.RaycastAll(e.Position, _hits);
        for (int i = OwnHits; i < _hits.Count; i++)
        {
            // Passing an event to this very layer would never end.
            if (_hits[i] != e.Hit && _hits[i] != GameObject && accepts(_hits[i]))
                return _hits[i];
        }
        return null;
    }
}
