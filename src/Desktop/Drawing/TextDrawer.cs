namespace Zelvoria.Desktop;

/// <summary>Draws text from characters rasterized to suit the number of pixels they cover.</summary>
internal sealed class TextDrawer(FontStack fonts, FlatBatch batch) : IDisposable
{
    /// <summary>Few sizes, so that a text that grows or shrinks does not rasterize anew on every frame.</summary>
    private static readonly int[] PixelSizes = [12, 18, 24, 30, 38, 48, 60, 76, 96, 128, 176, 224, 288, 384];

    private readonly GlyphAtlas _atlas = new(fonts, batch);
    private readonly FlatMesh _quad = new();

    public void Draw(TextLayout text, TextOutline outline, in Matrix3x2 toClipSpace, float pixelsPerUnit, float alpha)
    {
        int pixelSize = PixelSizeFor(text.FontSize * pixelsPerUnit);
        if (outline.Width > 0 && outline.Color.A > 0)
        {
            // The outline lies under the whole character and would darken a fading text, so it fades sooner.
            var color = outline.Color.WithAlpha(outline.Color.A * alpha * alpha);
            float rim = MathF.Round(4 * Math.Min(outline.Width / text.FontSize, 0.5f) * pixelSize) / 4;
            foreach (ref readonly var glyph in text.Glyphs)
                Add(glyph with { Color = color }, text.FontSize, pixelSize, rim, toClipSpace);
        }
        foreach (ref readonly var glyph in text.Glyphs)
        {
            var color = glyph.Color.WithAlpha(glyph.Color.A * alpha);
            Add(glyph with { Color = color }, text.FontSize, pixelSize, rim: 0, toClipSpace);
        }
    }

    public void Dispose() => _atlas.Dispose();

    /// <summary>
    /// Small text gets up to two texels per pixel, which keeps it sharp wherever it falls between pixels; large text
    /// needs only one.
    /// </summary>
    private static int PixelSizeFor(float shownSize)
    {
        float wanted = Math.Min(shownSize * 1.6f, Math.Max(shownSize, 96));
        foreach (int size in PixelSizes)
        {
            if (size >= wanted)
                return size;
        }
        return PixelSizes[^1];
    }

    private void Add(in Glyph glyph, float fontSize, int pixelSize, float rim, in Matrix3x2 toClipSpace)
    {
        var (area, uv) = _atlas.Get(new GlyphAtlas.Key(glyph.Codepoint, pixelSize, rim));
        _quad.Clear();
        _quad.AddRect(Rect.FromCorners(glyph.Position + area.Min * fontSize, glyph.Position + area.Max * fontSize), uv);
        batch.Add(_quad.Vertices, _atlas.Texture, toClipSpace, glyph.Color);
    }
}
