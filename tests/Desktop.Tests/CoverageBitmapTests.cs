/*
 * Grows a single pixel and checks two rows of the resulting 9 by 9 bitmap.
 */
namespace Zelvoria.Desktop.Tests;

public sealed class CoverageBitmapTests
{
    [Fact]
    public void An_outline_grows_a_shape_by_its_radius_with_round_corners()
    {
        var (dot, outline) = (new CoverageBitmap(), new CoverageBitmap());
        dot.Reset(1, 1).Fill(255);

        outline.Grow(dot, radius: 2.5f, margin: 4);

        Assert.Equal([0, 127, 255, 255, 255, 255, 255, 127, 0], outline.Pixels.Slice(4 * 9, 9).ToArray());
        // Three rows above the centre, the side pixels lie √10 away: (3.5 - 3.162) * 255 gives 86.
        Assert.Equal([0, 0, 0, 86, 127, 86, 0, 0, 0], outline.Pixels.Slice(1 * 9, 9).ToArray());
    }
}
