using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// Fits a buff row to its description: the description keeps its left edge and becomes as wide as its widest line, the
/// light pill holds it with <see cref="padding"/> round it, and the row ends <see cref="rim"/> past the pill. The
/// pill is anchored to the row's left edge, so that the row can change its width under it.
/// </summary>
public class InfoPill : UIBehaviour
{
    // Laid out again at exactly its own width, a line could be pushed over the edge by rounding.
    private const float Slack = 1;

    public RectTransform pill = null!;
    public Vector2 padding;
    public float rim;

    public void Fit(Text info)
    {
        var size = info.Layout.Size;
        float width = size.X + Slack;
        SetWidth(info.RectTransform, width);
        var pillSize = new Vector2(width, size.Y) + 2 * padding;
        SetWidth(pill, pillSize.X);
        pill.SizeDelta = pillSize;
        float pillRight = pill.AnchoredPosition.X + pillSize.X / 2;
        SetWidth(RectTransform, pillRight + rim);
    }

    /// <summary>Changes the width of a rectangle of fixed size and centred pivot, keeping its left edge.</summary>
    private static void SetWidth(RectTransform rect, float width)
    {
        float left = rect.AnchoredPosition.X - rect.SizeDelta.X / 2;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = left + width / 2 };
        rect.SizeDelta = rect.SizeDelta with { X = width };
    }
}
