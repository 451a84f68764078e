using System.Runtime.InteropServices;
using System.Text;

namespace Zelvoria.Engine;

/// <summary>
/// A text broken into lines and placed character by character; redone only when its format changes. A line breaks at a
/// space or between two Chinese characters; a text keeps a word of Chinese whole with a word joiner (U+2060) between
/// its characters, which takes no room and draws nothing.
/// </summary>
/// <param name="measurer">Null uses the host's.</param>
public sealed class TextLayout(ITextMeasurer? measurer = null)
{
    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public const float LineHeight = 1.25f;

    private const float ShrinkStep = 0.94f;
    private const float SmallestFontSize = 8;
    private const string NeverStartsLine = "，。、！？：；）》”…";
    private const int WordJoiner = 0x2060;

    private readonly List<(int Codepoint, float Advance, Color Color)> _characters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<Glyph> _glyphs = [];
    private readonly Stack<Color> _spanColors = new();
    private TextFormat _format;

    /// <summary>The visible characters; spaces and line feeds are left out.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The size in use, which is below the requested one after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    public void Update(in TextFormat format)
    {
        if (format == _format)
            return;
        _format = format;
        ReadCharacters();
        BreakLines(format.FontSize);
        while (format.Overflow == TextOverflow.Shrink && FontSize > SmallestFontSize && !Fits())
            BreakLines(FontSize * ShrinkStep);
        PlaceGlyphs();
    }

    internal static bool IsIdeographic(int codepoint) => codepoint >= 0x2E80;

    private bool Fits() => Size.X <= _format.Area.Width && (_lines.Count == 1 || Size.Y <= _format.Area.Height);

    private void ReadCharacters()
    {
        _characters.Clear();
        _spanColors.Clear();
        for (var rest = _format.Text.AsSpan(); !rest.IsEmpty;)
            rest = rest[(_format.IsRich && TryReadTag(rest, out int length) ? length : ReadCharacter(rest))..];
    }

    private bool TryReadTag(ReadOnlySpan<char> text, out int length)
    {
        if (!ColorTag.TryRead(text, out var color, out length))
            return false;
        if (color is null)
            return _spanColors.TryPop(out _);
        _spanColors.Push(color.Value);
        return true;
    }

    private int ReadCharacter(ReadOnlySpan<char> text)
    {
        Rune.DecodeFromUtf16(text, out var rune, out int length);
        float advance = Rune.IsControl(rune) || rune.Value == WordJoiner
            ? 0 : (measurer ?? App.Host.TextMeasurer).Advance(rune.Value);
        _characters.Add((rune.Value, advance, _spanColors.TryPeek(out var color) ? color : _format.Color));
        return length;
    }

    private void BreakLines(float fontSize)
    {
        FontSize = fontSize;
        _lines.Clear();
        float widest = 0;
        for (int start = 0; start < _characters.Count;)
        {
            int end = FindLineEnd(start);
            float width = WidthOf(start, end);
            _lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = end < _characters.Count && _characters[end].Codepoint is '\n' or ' ' ? end + 1 : end;
        }
        Size = new Vector2(widest, _lines.Count == 0 ? 0 : fontSize * (1 + (_lines.Count - 1) * LineHeight));
    }

    private int FindLineEnd(int start)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < _characters.Count; i++)
        {
            if (_characters[i].Codepoint == '\n')
                return i;
            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            width += _characters[i].Advance * FontSize;
            if (i == start || width <= _format.Area.Width || _format.Overflow == TextOverflow.Overflow)
                continue;
            if (lastBreak > start)
                return lastBreak;

            // A word longer than the line is cut, unless shrinking can still make it fit.
            if (_format.Overflow == TextOverflow.Wrap)
                return i;
        }
        return _characters.Count;
    }

    private bool CanBreakBefore(int index)
    {
        int codepoint = _characters[index].Codepoint, before = _characters[index - 1].Codepoint;
        if (codepoint == WordJoiner || before == WordJoiner)
            return false;
        return codepoint == ' ' || (!NeverStartsLine.Contains((char)codepoint)
            && (IsIdeographic(codepoint) || IsIdeographic(before)));
    }

    private float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += _characters[i].Advance;
        return width * FontSize;
    }

    private void PlaceGlyphs()
    {
        _glyphs.Clear();
        var (area, alignment) = (_format.Area, _format.Alignment);
        float y = area.Y + (area.Height - Size.Y) * alignment.Y + Size.Y - FontSize;
        foreach (var (start, end, width) in _lines)
        {
            float x = area.X + (area.Width - width) * alignment.X;
            for (int i = start; i < end; i++)
            {
                var (codepoint, advance, color) = _characters[i];
                if (codepoint > ' ' && codepoint != WordJoiner)
                    _glyphs.Add(new Glyph(codepoint, new Vector2(x, y), color));
                x += advance * FontSize;
            }
            y -= FontSize * LineHeight;
        }
    }
}
