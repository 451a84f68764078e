using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>Where drawing goes: the window's viewport, or the texture of a sprite that is being painted.</summary>
/// <param name="Framebuffer">0 for the window.</param>
/// <param name="Pixels">The part of the framebuffer in use.</param>
/// <param name="Size">The number of flat units across those pixels.</param>
internal readonly record struct Surface(uint Framebuffer, Rect Pixels, Vector2 Size)
{
    /// <summary>In flat units; null draws everywhere.</summary>
    public Rect? Clip { get; init; }

    public Matrix3x2 ToClipSpace => Matrix3x2.CreateScale(new Vector2(2) / Size) * Matrix3x2.CreateTranslation(-1, -1);

    /// <summary>How many pixels one unit spans after a placement, taking both axes together.</summary>
    public float PixelsPerUnit(in Matrix3x2 placement) =>
        MathF.Sqrt(Math.Abs(placement.GetDeterminant()) * Pixels.Width * Pixels.Height / (Size.X * Size.Y));

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport((int)Pixels.X, (int)Pixels.Y, (int)Pixels.Width, (int)Pixels.Height);

        var whole = Rect.FromCorners(Vector2.Zero, Size);
        var area = whole.Intersect(Clip ?? whole);
        var (min, max) = (Vector2.Round(Pixels.At(area.Min / Size)), Vector2.Round(Pixels.At(area.Max / Size)));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
