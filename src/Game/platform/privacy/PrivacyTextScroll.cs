using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>Lets the agreement's text be dragged up and down inside its window, never past either end.</summary>
public sealed class PrivacyTextScroll : Behaviour, IDragHandler
{
    private RectTransform _content = null!;
    private float _range;
    private float _start;
    private float _offset;

    public void Init(RectTransform content, float range) =>
        (_content, _range, _start) = (content, MathF.Max(0, range), content.AnchoredPosition.Y);

    public void OnDrag(PointerEvent e)
    {
        _offset = Math.Clamp(_offset + e.Delta.Y, 0, _range);
        _content.AnchoredPosition = new Vector2(_content.AnchoredPosition.X, _start + _offset);
    }
}
