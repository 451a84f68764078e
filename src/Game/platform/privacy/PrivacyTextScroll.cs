using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// Lets the agreement's text be dragged up and down inside its window, never past either end and a whole line at a
/// time, so that the window's edges always fall between lines. A thumb on a bar beside the window shows how much of the
/// text is in sight and how far down it is; the bar is hidden when the whole text is in sight.
/// </summary>
public sealed class PrivacyTextScroll : Behaviour, IDragHandler
{
    // A range a hair over a whole number of lines is taken as that number.
    private const float Rounding = 0.01f;

    private RectTransform _content = null!;
    private RectTransform _thumb = null!;
    private float _range;
    private float _line;
    private float _start;
    private float _offset;

    /// <param name="range">How far the text can move up; it is rounded up to whole lines, leaving room under the last.</param>
    /// <param name="line">The distance between two lines.</param>
    /// <param name="thumb">Anchored at the top of its bar, which is as high as the window.</param>
    public void Init(RectTransform content, float range, float line, RectTransform thumb)
    {
        (_content, _thumb, _line, _start) = (content, thumb, line, content.AnchoredPosition.Y);
        _range = MathF.Ceiling(MathF.Max(0, range) / line - Rounding) * line;
        var bar = (RectTransform)thumb.Parent!;
        bar.GameObject.SetActive(_range > 0);
        float track = bar.SizeDelta.Y;
        thumb.SizeDelta = thumb.SizeDelta with { Y = track * track / (track + _range) };
        Show(0);
    }

    public void OnDrag(PointerEvent e)
    {
        _offset = Math.Clamp(_offset + e.Delta.Y, 0, _range);
        Show(MathF.Round(_offset / _line) * _line);
    }

    private void Show(float shown)
    {
        _content.AnchoredPosition = new Vector2(_content.AnchoredPosition.X, _start + shown);
        float free = ((RectTransform)_thumb.Parent!).SizeDelta.Y - _thumb.SizeDelta.Y;
        float down = _range > 0 ? free * shown / _range : 0;
        _thumb.AnchoredPosition = new Vector2(0, -down - _thumb.SizeDelta.Y / 2);
    }
}
