namespace Zelvoria.Engine.UI;

/// <summary>
/// A behaviour that takes the drags that start on its object or on descendants that do not take them.
/// </summary>
public interface IDragHandler
{
    /// <summary>
    /// Its event has no delta; the <see cref="OnDrag"/> of the same frame carries the movement so far.
    /// </summary>
    void OnBeginDrag(PointerEvent e) { }

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e) { }
}
