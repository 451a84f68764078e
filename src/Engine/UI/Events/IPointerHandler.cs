namespace Zelvoria.Engine.UI;

/// <summary>
/// A behaviour that takes the presses on its object and on descendants that do not take them themselves.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e) { }

    /// <summary>
    /// Follows every down, wherever the pointer is by then; comes early when a drag takes the press over.
    /// </summary>
    void OnPointerUp(PointerEvent e) { }

    /// <summary>Follows the up when the pointer is released over the pressed object without having dragged.</summary>
    void OnPointerClick(PointerEvent e) { }
}
