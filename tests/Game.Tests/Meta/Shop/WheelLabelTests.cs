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
        OpenWheel(language);
        List<string> crossing = [];

        foreach (var slot in Wheel.items)
        {
            foreach (var (character, corners) in CellsOf(slot))
            {
                float clearance = corners.Min(ClearanceOf);
                if (clearance < BorderClearance)
                    crossing.Add($"{character} {clearance:0.0}");
            }
        }

        Assert.Empty(crossing);
    }

    /// <summary>
    /// A gift's bow reaches the top of its square and the lettering has a rim beyond its cell: less than this between
    /// the two reads as the label running over the prize.
    /// </summary>
    [Theory]
    [InlineData("Zh")]
    [InlineData("En")]
    public void Every_slot_label_keeps_clear_of_its_prize(string language)
    {
        const float PrizeClearance = 20;
        OpenWheel(language);
        List<string> crowding = [];

        foreach (var slot in Wheel.items)
        {
            var icon = (RectTransform)slot.Transform.Find("Icon")!;
            float prizeTop = Vector2.Transform(new Vector2(0, icon.Rect.Max.Y), ToSlot(icon, slot)).Y;
            foreach (var (character, corners) in CellsOf(slot))
            {
                float clearance = corners.Min(corner => corner.Y) - prizeTop;
                if (clearance < PrizeClearance)
                    crowding.Add($"{character} {clearance:0.0}");
            }
        }

        Assert.Empty(crowding);
    }

    [Fact]
    public void The_big_gold_slice_reads_lots_of_gold()
    {
        OpenWheel("En");

        var gold = Wheel.items.Single(slot => slot.type == LotteryItem.Type.CoinL);
        Assert.Equal("Lots of gold", gold.GetComponentInChildren<Text>()!.Value);
    }

    private void OpenWheel(string language)
    {
        StoreMergeState("1,", 1, 5000, 0);
        LaunchAndLoad(language);
        Open(Page.lotteryBtn);
    }

    /// <summary>The corners of each character's cell of the slot's label, in the slot's space.</summary>
    private static List<(string Character, Vector2[] Corners)> CellsOf(LotteryItem slot)
    {
        var measurer = new FixedAdvanceMeasurer();
        var label = slot.GetComponentInChildren<Text>()!;
        var layout = label.Layout;
        var toSlot = ToSlot(label.RectTransform, slot);
        List<(string, Vector2[])> cells = [];
        foreach (var glyph in layout.Glyphs)
        {
            var cell = new Vector2(measurer.Advance(glyph.Codepoint), 1) * layout.FontSize;
            Vector2[] corners = [Vector2.Zero, cell with { Y = 0 }, cell with { X = 0 }, cell];
            cells.Add(($"{label.Value} '{char.ConvertFromUtf32(glyph.Codepoint)}'",
                Array.ConvertAll(corners, corner => Vector2.Transform(glyph.Position + corner, toSlot))));
        }
        return cells;
    }

    private static Matrix3x2 ToSlot(RectTransform part, LotteryItem slot)
    {
        Matrix3x2.Invert(((RectTransform)slot.Transform).LocalToScreen, out var screenToSlot);
        return part.LocalToScreen * screenToSlot;
    }

    /// <summary>
    /// How far a point of a slot's space (the slice's middle up the y axis, the wheel's centre at the origin) is
    /// inside the slice's nearer border; negative outside it.
    /// </summary>
    private static float ClearanceOf(Vector2 point) =>
        point.Length() * MathF.Sin(HalfSlice - MathF.Abs(MathF.Atan2(point.X, point.Y)));
}
