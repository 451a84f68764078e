/*
 * Checks where Viewport.Fit puts the screen in a window, by mapping two opposite corners, and that
 * an empty window still gets a 1 by 1 viewport.
 */
namespace Zelvoria.Desktop.Tests;

public sealed class ViewportTests
{
    [Theory]
    [InlineData(450, 800, 0, 0, 450, 800)]
    [InlineData(2000, 667, 812, 0, 1187, 667)]
    [InlineData(375, 1000, 0, 167, 375, 834)]
    public void The_screen_is_centred_in_the_window(int width, int height, int left, int top, int right, int bottom)
    {
        // A 2000 by 667 window shows the screen 375 wide, leaving 1625 columns, so it starts at
        // 812.
        var viewport = Viewport.Fit(width, height);

        Near.Equal(new Vector2(0, Screen.Height), viewport.ToScreen(new Vector2(left, top)));
        Near.Equal(new Vector2(Screen.Width, 0), viewport.ToScreen(new Vector2(right, bottom)));
    }

    [Fact]
    public void A_window_of_no_size_still_has_a_pixel_to_draw_to() =>
        Assert.True(Viewport.Fit(0, 0) is { Width: 1, Height: 1 });
}
