/*
 * Checks how text is broken into lines, shrunk, coloured and aligned within a small area. Each
 * test describes its text with Format, has Lay run a new TextLayout over it and reads back the
 * glyphs or the measured size.
 */
namespace Zelvoria.Engine.Tests;

public sealed class TextLayoutTests : EngineTest
{
    // At this size a Latin letter is 10 wide and a Chinese character 20, so a line holds six or three.
    private const float FontSize = 20;
    private static readonly Rect Area = new(0, 0, 60, 45);

    /// <summary>
    /// "ram the" would need 70 of the 60 units, so it breaks at the space. A comma may not start a
    /// line and pulls the character before it down. A word joiner forbids a break beside it, unless
    /// the joined run is itself wider than a line. A tag whose colour is not valid hex stays as
    /// text.
    /// </summary>
    [Theory]
    [InlineData("ram the boat", TextOverflow.Wrap, "ram|the|boat")]
    [InlineData("撞沉对手的船", TextOverflow.Wrap, "撞沉对|手的船")]
    [InlineData("撞沉他，快", TextOverflow.Wrap, "撞沉|他，快")]
    [InlineData("防御一\u2060切撞击", TextOverflow.Wrap, "防御|一切撞|击")]
    [InlineData("一\u2060切\u2060撞\u2060击", TextOverflow.Wrap, "一切撞|击")]
    [InlineData("unsinkable", TextOverflow.Wrap, "unsink|able")]
    [InlineData("unsinkable", TextOverflow.Shrink, "unsinkable")]
    [InlineData("unsinkable\nboat", TextOverflow.Overflow, "unsinkable|boat")]
    [InlineData("<color=#FF0000>red</color>", TextOverflow.Wrap, "red")]
    [InlineData("<color=#red></color>", TextOverflow.Overflow, "<color=#red></color>")]
    public void Lines_break_where_a_reader_expects(string text, TextOverflow overflow, string lines)
    {
        // Glyphs of one line share their y, and the groups come in the order of their first glyph,
        // so each group is a line in reading order.
        var rows = Lay(Format(text) with { Overflow = overflow }).Glyphs.ToArray()
            .GroupBy(glyph => glyph.Position.Y, glyph => (char)glyph.Codepoint);

        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
    }

    [Fact]
    public void A_word_joiner_takes_no_room_and_draws_nothing()
    {
        var layout = Lay(Format("一\u2060切"));

        Assert.Equal(new Vector2(40, FontSize), layout.Size);
        Assert.Equal("一切", string.Concat(layout.Glyphs.ToArray().Select(glyph => char.ConvertFromUtf32(glyph.Codepoint))));
    }

    [Fact]
    public void Shrinking_fits_the_whole_text_into_the_area()
    {
        var layout = Lay(Format("ram the other boat") with { Overflow = TextOverflow.Shrink });

        // The lower bound on the font size rules out a text that fits only by being made tiny.
        Assert.True(layout.Size.X <= Area.Width && layout.Size.Y <= Area.Height && layout.FontSize > 10);
    }

    [Fact]
    public void Spans_nest_and_alignment_ignores_their_tags()
    {
        const string text = "<color=#FF0000>a<color=#0000ff>b</color>c</color>d";
        Color red = new(1, 0, 0), blue = new(0, 0, 1);

        var glyphs = Lay(Format(text) with { Alignment = Anchors.TopRight }).Glyphs.ToArray();

        Assert.Equal([red, blue, red, Color.White], glyphs.Select(glyph => glyph.Color));
        // Four letters take 40 of the 60 units, so they start at x 20. With y growing upwards, the
        // top line lies at 45 - 20 = 25.
        Assert.Equal(new Vector2(20, 25), glyphs[0].Position);
    }

    private static TextFormat Format(string text) => new(text, Area, FontSize, Color.White);

    private static TextLayout Lay(TextFormat format)
    {
        var layout = new TextLayout();
        layout.Update(format);
        return layout;
    }
}
