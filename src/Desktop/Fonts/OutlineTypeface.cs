using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>A font file, rasterized by raylib one character at a time.</summary>
internal sealed unsafe class OutlineTypeface(FontFile file) : ITypeface
{
    /// <summary>Raylib cuts advances down to whole pixels, so they are read at a large size.</summary>
    private const int MeasuringHeight = 160;

    public float? Advance(int codepoint)
    {
        var glyph = Load(codepoint, MeasuringHeight);
        int advance = glyph is null ? 0 : glyph->AdvanceX;
        Raylib.UnloadFontData(glyph, 1);
        return advance > 0 ? (advance + 0.5f) / PixelsPerEm(MeasuringHeight) : null;
    }

    public Rect Rasterize(int codepoint, int pixelSize, CoverageBitmap bitmap)
    {
        int lineHeight = pixelSize * file.LineHeight / file.UnitsPerEm;
        var glyph = Load(codepoint, lineHeight);
        var (width, height) = glyph->Image.Data is null ? (0, 0) : (glyph->Image.Width, glyph->Image.Height);
        new ReadOnlySpan<byte>(glyph->Image.Data, width * height).CopyTo(bitmap.Reset(width, height));

        // Raylib measures down from the ascent, cut to a whole pixel in just this way.
        int top = (int)(file.Ascent * ((float)lineHeight / file.LineHeight)) - glyph->OffsetY;
        var corner = new Vector2(glyph->OffsetX, top - height);
        Raylib.UnloadFontData(glyph, 1);
        float em = PixelsPerEm(lineHeight);
        return Rect.FromCorners(corner / em, (corner + new Vector2(width, height)) / em);
    }

    private float PixelsPerEm(int lineHeight) => (float)lineHeight * file.UnitsPerEm / file.LineHeight;

    private GlyphInfo* Load(int codepoint, int lineHeight)
    {
        fixed (byte* data = file.Data)
            return Raylib.LoadFontData(data, file.Data.Length, lineHeight, &codepoint, 1, FontType.Default);
    }
}
