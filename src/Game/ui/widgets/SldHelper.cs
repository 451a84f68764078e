/*
 * Keeps a label in step with a slider: the constructor limits the slider and subscribes to it, so
 * later changes reach the label through the event.
 */
using System.Globalization;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A whole-number slider with a label that shows its value.</summary>
public class SldHelper
{
    private readonly Slider sld;
    private readonly Text txt;
    private readonly string format;

    public SldHelper(Slider sld, Text txt, float min, float max, string format = "f2")
    {
        (this.sld, this.txt, this.format) = (sld, txt, format);
        sld.SetRange(min, max, wholeNumbers: true);
        sld.ValueChanged += ShowValue;
        // The starting value is shown by hand, as the event reports only changes; 3 reads 3.00 by
        // default.
        ShowValue(sld.Value);
    }

    public float Value
    {
        get => sld.Value;
        set => sld.Value = value;
    }

    public int IntValue => (int)Value;

    private void ShowValue(float value) => txt.Value = value.ToString(format, CultureInfo.InvariantCulture);
}
