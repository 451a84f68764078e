using Zelvoria.Engine.UI;

namespace Zelvoria.MegreMode.Views;

/// <summary>Places cloned views in rows from the top, left to right, as their template lays them out.</summary>
public class SlotGrid : Behaviour
{
    /// <summary>The centre of slot 0, from the parent's lower left corner.</summary>
    public Vector2 firstCenter;

    /// <summary>From one column to the next (x) and one row to the next below it (y, negative).</summary>
    public Vector2 step;
    public int columns = 4;

    public void Place(Component slot, int index)
    {
        var rt = (RectTransform)slot.Transform;
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.AnchoredPosition = firstCenter + new Vector2(index % columns * step.X, index / columns * step.Y);
    }
}
