namespace Zelvoria.Desktop;

/// <summary>A source of character shapes. Lengths are fractions of the font size.</summary>
internal interface ITypeface
{
    /// <summary>How far a character moves the pen; null when the face does not have it.</summary>
    float? Advance(int codepoint);

    /// <summary>Draws a character into <paramref name="bitmap"/> at about <paramref name="pixelSize"/>.</summary>
    /// <returns>Where the bitmap lies, measured from the pen on the baseline.</returns>
    Rect Rasterize(int codepoint, int pixelSize, CoverageBitmap bitmap);
}
