using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>Where drawing goes: the frame, or the texture of a sprite that is being painted.</summary>
/// <param name="Size">The number of flat units across its width and height, which are in pixels.</param>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height, Vector2 Size)
{
    /// <summary>In flat units; null draws everywhere.</summary>
    public Rect? Clip { get; init; }

    public Matrix3x2 ToClipSpace => Matrix3x2.CreateScale(new Vector2(2) / Size) * Matrix3x2.CreateTranslation(-1, -1);

    /// <summary>How many pixels one unit spans after a placement, taking both axes together.</summary>
    public float PixelsPerUnit(in Matrix3x2 placement) =>
        MathF.Sqrt(Math.Abs(placement.GetDeterminant()) * Width * Height / (Size.X * Size.Y));

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);

        var whole = Rect.FromCorners(Vector2.Zero, Size);
        var area = whole.Intersect(Clip ?? whole);
        var scale = new Vector2(Width, Height) / Size;
        var (min, max) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
