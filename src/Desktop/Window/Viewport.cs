namespace Zelvoria.Desktop;

/// <summary>
/// The largest area of the <see cref="Screen"/>'s shape that fits a window, in pixels from the window's bottom-left
/// corner. The one place that maps window pixels to screen units.
/// </summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height, int WindowHeight)
{
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        float scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowHeight);
    }

    /// <param name="windowPoint">Pixels from the window's top-left corner, as the mouse reports them.</param>
    public Vector2 ToScreen(Vector2 windowPoint) =>
        new Vector2((windowPoint.X - X) / Width, (WindowHeight - windowPoint.Y - Y) / Height) * Screen.Size;
}
