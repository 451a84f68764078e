/*
 * Checks the text effects that change a label over time: rising texts, the money label with its
 * pulse, and the counting label. The constructor makes one label, which each test hands to the
 * effect before stepping the host. Two classes are called Rollnum: CurrencyNs.Rollnum shows the
 * new amount at once, while the other counts towards it.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public class TextEffectTests : GameTest
{
    /// <summary>
    /// Frame length at which the counting label makes one step per frame, so frames can be counted
    /// as steps.
    /// </summary>
    private const float Interval = 0.024f;

    private readonly Text _label;

    public TextEffectTests() =>
        _label = RectTransform.Create("label", RectTransform.Create("view")).GameObject.AddComponent<Text>();

    [Fact]
    public void A_rising_text_floats_up_and_is_used_again_from_the_bottom()
    {
        var texts = new RiseText(_label, duration: 1, height: 100);
        var item = texts.Show("+3");
        Host.Run(0.5f);
        Assert.Equal(("+3", true), (item.Value, item.GameObject.ActiveSelf));
        // Halfway through, the text is at 75 of 100, not 50, because the rise slows towards the
        // top.
        Near.Equal(75, item.Transform.LocalPosition.Y);

        Host.Run(0.5f);
        Assert.False(item.GameObject.ActiveSelf);
        Assert.Same(item, texts.Show());
        Assert.Equal(Vector3.Zero, item.Transform.LocalPosition);
    }

    /// <summary>
    /// The pulse peaks 0.2 seconds in and is gone by 0.4; an equal or smaller amount keeps the
    /// scale at 1.
    /// </summary>
    [Theory]
    [InlineData(5ul, 5ul, "5", 1)]
    [InlineData(5ul, 6ul, "6", 1.2f)]
    [InlineData(ulong.MaxValue, 12_345ul, "12.34K", 1)]
    public void A_money_label_changes_at_once_and_pulses_only_on_a_gain(ulong from, ulong to, string shown, float peak)
    {
        new CurrencyNs.Rollnum(_label).Roll(from, to);
        Assert.Equal(shown, _label.Value);
        Host.Run(0.2f);
        Near.Equal(new Vector3(peak), _label.Transform.LocalScale);
        Host.Run(0.2f);
        Near.Equal(Vector3.One, _label.Transform.LocalScale);
    }

    /// <summary>
    /// From 0 to 1010 the label moves by 24: 42 steps reach 1008 and the 43rd adds the last 2. Near
    /// int.MaxValue a full last step would overflow, so it must stop at the target. Equal ends
    /// still report, after one step.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "1", 10)]
    [InlineData(3, 0, "2", 3)]
    [InlineData(0, 1010, "24", 43)]
    [InlineData(7, 7, "7", 1)]
    [InlineData(int.MaxValue - 1010, int.MaxValue, "2147482661", 43)]
    public void A_counting_label_steps_to_its_target_and_reports_once(int from, int to, string firstStep, int steps)
    {
        var endFrames = new List<long>();
        new Rollnum(_label, () => endFrames.Add(Host.Time.FrameCount)).Roll(from, to);
        Assert.Equal($"{from}", _label.Value);
        Host.Step(1, Interval);
        Assert.Equal(firstStep, _label.Value);
        Host.Step(100, Interval);
        Assert.Equal([steps], endFrames);
        Assert.Equal($"{to}", _label.Value);
    }

    [Fact]
    public void A_new_roll_goes_on_from_the_shown_number_unless_the_label_is_hidden()
    {
        var counter = new Rollnum(_label);
        counter.Roll(0, 10);
        Host.Step(4, Interval);
        // The label shows 4 by now, so the given start of 10 is ignored and the next step shows 3.
        counter.Roll(10, 0);
        Host.Step(1, Interval);
        Assert.Equal("3", _label.Value);

        _label.GameObject.SetActive(false);
        counter.Roll(0, 99);
        Host.Step(10, Interval);
        Assert.Equal("99", _label.Value);
    }
}
