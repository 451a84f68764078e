/*
 * One value for each handler method of IPointerHandler and IDragHandler.
 */
namespace Zelvoria.Engine.UI;

public enum PointerEventKind
{
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
}
