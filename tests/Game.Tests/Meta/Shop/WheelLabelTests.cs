using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class WheelLabelTests : ShopTest
{
    private static readonly float HalfSlice = MathF.PI / ShopArt.WheelSlots;

    /// <summary>Half the painted line between two slices, and a little for the lettering's rim.</summary>
    private const float BorderClearance = 5;

    // Each character's cell, as the layout places it, measured from the nearer line between the slices.
    [Theory]
    [InlineData("Zh")]
    [InlineData("En")]
    public void Every_slot_label_lies_within_its_slice_clear_of_its_borders(string language)
    {
        StoreMergeState("1,", 1, 5000, 0);
        LaunchAndLoad(language);
        Open(Page.lotteryBtn);
        var measurer = new FixedAdvanceMeasurer();
        List<string> crossing = [];

        foreach (var slot in Wheel.items)
        {
            var label = slot.GetComponentInChildren<Text>()!;
            var layout = label.Layout;
            Matrix3x2.Invert(((RectTransform)slot.Transform).LocalToScreen, out var screenToSlot);
            var toSlot = label.RectTransform.LocalToScreen * screenToSlot;
            foreach (var glyph in layout.Glyphs)
            {
                var cell = new Vector2(measurer.Advance(glyph.Codepoint), 1) * layout.FontSize;
                Vector2[] corners = [Vector2.Zero, cell with { Y = 0 }, cell with { X = 0 }, cell];
                float clearance = corners.Min(corner => ClearanceOf(Vector2.Transform(glyph.Position + corner, toSlot)));
                if (clearance < BorderClearance)
                    crossing.Add($"{label.Value} '{char.ConvertFromUtf32(glyph.Codepoint)}' {clearance:0.0}");
            }
        }

        Assert.Empty(crossing);
    }

    [Fact]
    public void The_big_gold_slice_reads_lots_of_gold()
    {
        StoreMergeState("1,", 1, 5000, 0);
        LaunchAndLoad("En");
        Open(Page.lotteryBtn);

        var gold = Wheel.items.Single(slot => slot.type == LotteryItem.Type.CoinL);
        Assert.Equal("Lots of gold", gold.GetComponentInChildren<Text>()!.Value);
    }

    /// <summary>
    /// How far a point of a slot's space (the slice's middle up the y axis, the wheel's centre at the origin) is
    /// inside the slice's nearer border; negative outside it.
    /// </summary>
    private static float ClearanceOf(Vector2 point) =>
        point.Length() * MathF.Sin(HalfSlice - MathF.Abs(MathF.Atan2(point.X, point.Y)));
}
