/*
 * Keeps a number within limits and shows it as a fraction of the range on a fill and a handle.
 * Presses and drags both go through OnDrag, which maps the pointer's place on the track to Value.
 * The setter rounds, clamps, refreshes the display and then raises ValueChanged if the number
 * differs.
 */
namespace Zelvoria.Engine.UI;

/// <summary>Picks a number by pressing or dragging along the rectangle's width.</summary>
public class Slider : Control, IDragHandler
{
    [SerializeField] private float _value;

    public event Action<float>? ValueChanged;

    /// <summary>An image whose fill amount follows the value.</summary>
    [field: SerializeField] public Image? Fill { get; set; }

    /// <summary>A child whose horizontal anchor follows the value.</summary>
    [field: SerializeField] public RectTransform? Handle { get; set; }

    [field: SerializeField] public float MinValue { get; private set; }

    [field: SerializeField] public float MaxValue { get; private set; } = 1;

    [field: SerializeField] public bool WholeNumbers { get; private set; }

    public float Value
    {
        get => _value;
        set
        {
            float previous = _value;
            // Rounding comes before clamping, so the result never leaves the limits. Halves round
            // to the even number: 2.5 becomes 2.
            _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
            ShowValue();
            if (_value != previous)
                ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>Sets the limits and moves the value inside them.</summary>
    public void SetRange(float min, float max, bool wholeNumbers = false)
    {
        // Equal limits are allowed, but Math.Clamp in the setter would throw on a minimum above
        // the maximum.
        ArgumentOutOfRangeException.ThrowIfLessThan(max, min);
        (MinValue, MaxValue, WholeNumbers) = (min, max, wholeNumbers);
        // The setter refreshes the display even for an unchanged number: 5 moves from 0.5 to 0.25
        // when a range of 0 to 10 becomes 0 to 20, without an event.
        Value = _value;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        // The value jumps to the pressed spot at once, before any drag begins.
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        var track = RectTransform.Rect;
        // On a range of 0 to 10, a point 150 along a track 200 wide gives 7.5. Points beyond the
        // ends overshoot and are clamped by the setter.
        if (Interactable && track.Width > 0 && RectTransform.ScreenPointToLocalPointInRectangle(e.Position, out var at))
            Value = float.Lerp(MinValue, MaxValue, (at.X - track.X) / track.Width);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private void ShowValue()
    {
        // Equal limits show as 0 instead of dividing by zero.
        float fraction = MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;
        if (Fill)
            Fill.FillAmount = fraction;
        if (Handle)
            Handle.AnchorMin = Handle.AnchorMax = Anchors.Left with { X = fraction };
    }
}
