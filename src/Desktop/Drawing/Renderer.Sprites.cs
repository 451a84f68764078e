using Raylib_cs;

namespace Zelvoria.Desktop;

// A sprite has a texture for each level of detail it has been shown at, and each level has twice the texels per unit
// of the one below. The level in use has one to two texels per pixel, so a sprite is neither blurred nor jagged.
internal sealed partial class Renderer
{
    /// <summary>Texels per unit at level 0, which serves a sprite at its own size in the default window.</summary>
    private const float BaseDensity = 0.9f;
    private const int LowestLevel = -2;
    private const int HighestLevel = 3;
    private const int LongestSide = 2048;

    private readonly FlatMesh _wholeTexture = CreateWholeTextureQuad();

    private static FlatMesh CreateWholeTextureQuad()
    {
        var quad = new FlatMesh();
        quad.AddRect(new Rect(-1, -1, 2, 2), new Rect(0, 0, 1, 1));
        return quad;
    }

    /// <summary>How much larger than its own size a mesh shows a sprite, judged by the first triangle.</summary>
    private static float StretchOf(Sprite sprite, FlatMesh mesh)
    {
        var (a, b, c) = (mesh.Vertices[0], mesh.Vertices[1], mesh.Vertices[2]);
        float shown = Vector2.Cross(b.Position - a.Position, c.Position - a.Position);
        float own = Vector2.Cross((b.Uv - a.Uv) * sprite.Size, (c.Uv - a.Uv) * sprite.Size);
        return own == 0 ? 1 : MathF.Sqrt(Math.Abs(shown / own));
    }

    private static (int Width, int Height) TextureSize(Sprite sprite, int level)
    {
        float mostThatFits = LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y);
        float density = Math.Min(MathF.ScaleB(BaseDensity, level), mostThatFits);
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * density));
        return ((int)size.X, (int)size.Y);
    }

    private GpuTexture TextureOf(Sprite sprite, float pixelsPerUnit)
    {
        int level = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(pixelsPerUnit / BaseDensity)), LowestLevel, HighestLevel);
        return _sprites.Get((sprite, level));
    }

    private GpuTexture CreateTexture(Sprite sprite, int level)
    {
        var (width, height) = TextureSize(sprite, level);
        if (level < 0)
            return Shrink(_sprites.Get((sprite, level + 1)), width, height);

        // Painting at twice the size and averaging down is what smooths the edges.
        using var large = new GpuTexture(2 * width, 2 * height);
        using (new TextureScope(this, large, sprite.Size, hasDepth: true))
            _log.Guard<IRenderer>(sprite.Paint, this);
        return Shrink(large, width, height);
    }

    private GpuTexture Shrink(GpuTexture source, int width, int height)
    {
        var result = new GpuTexture(width, height);
        using (new TextureScope(this, result, Vector2.One, hasDepth: false))
            _batch.Add(_wholeTexture.Vertices, source, Matrix3x2.Identity, Color.White);
        return result;
    }

    /// <summary>Clears a texture and sends drawing to it until disposed, even in the middle of a frame.</summary>
    private readonly struct TextureScope : IDisposable
    {
        private readonly Renderer _renderer;
        private readonly Surface _interrupted;
        private readonly uint _framebuffer;

        public TextureScope(Renderer renderer, GpuTexture texture, Vector2 size, bool hasDepth)
        {
            // Setting up a framebuffer unbinds the current one, so what is waiting to be drawn there goes first.
            renderer.FlushAll();
            (_renderer, _interrupted, _framebuffer) = (renderer, renderer._surface, Rlgl.LoadFramebuffer());
            Rlgl.FramebufferAttach(_framebuffer, texture.Id,
                FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            if (hasDepth)
            {
                uint depth = Rlgl.LoadTextureDepth(texture.Width, texture.Height, true);
                Rlgl.FramebufferAttach(_framebuffer, depth,
                    FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
            }
            renderer.DrawTo(new Surface(_framebuffer, texture.Width, texture.Height, size));
            renderer.Clear(Color.Clear);
        }

        public void Dispose()
        {
            _renderer.FlushAll();
            Rlgl.UnloadFramebuffer(_framebuffer);
            _renderer.DrawTo(_interrupted);
        }
    }
}
