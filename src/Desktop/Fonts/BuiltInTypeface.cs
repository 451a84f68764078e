/*
 * Enlarges the glyph images of raylib's default font by whole-number steps and measures them in
 * tenths of an em.
 */
using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>Raylib's small pixel font, the last resort on a machine with no fonts. Needs an open window.</summary>
internal sealed class BuiltInTypeface : ITypeface
{
    private const int DotsPerEm = 10;
    private const int DotsBelowBaseline = 2;

    /// <summary>
    /// The extra dot is the gap to the next character.
    /// </summary>
    public float? Advance(int codepoint) =>
        codepoint is >= ' ' and <= 'ÿ' ? (ImageOf(codepoint).Width + 1f) / DotsPerEm : null;

    public Rect Rasterize(int codepoint, int pixelSize, CoverageBitmap bitmap)
    {
        var image = ImageOf(codepoint);
        // Rounds down: size 48 gives 4 pixels per dot. The returned area leaves zoom out, so the
        // shown size stays exact.
        int zoom = Math.Max(1, pixelSize / DotsPerEm);
        var pixels = bitmap.Reset(image.Width * zoom, image.Height * zoom);
        // With zoom 4 and width 20, pixel 27 reads dot (1, 0).
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Raylib.GetImageColor(image, i % bitmap.Width / zoom, i / bitmap.Width / zoom).A;
        var corner = new Vector2(0, -DotsBelowBaseline);
        return Rect.FromCorners(corner / DotsPerEm, (corner + new Vector2(image.Width, image.Height)) / DotsPerEm);
    }

    private static Image ImageOf(int codepoint) => Raylib.GetGlyphInfo(Raylib.GetFontDefault(), codepoint).Image;
}
