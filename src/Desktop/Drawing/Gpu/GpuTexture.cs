using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>A smoothly filtered texture whose colours are premultiplied by their alpha.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly PixelFormat _format;

    /// <summary>What it holds is undefined until it is written or drawn to.</summary>
    public GpuTexture(int width, int height, PixelFormat format = PixelFormat.UncompressedR8G8B8A8)
    {
        (Width, Height, _format) = (width, height, format);
        Id = Rlgl.LoadTexture(null, width, height, format, 1);
        Rlgl.TextureParameters(Id, Gl.TextureMinFilter, Gl.Linear);
        Rlgl.TextureParameters(Id, Gl.TextureMagFilter, Gl.Linear);
        Rlgl.TextureParameters(Id, Gl.TextureWrapS, Gl.ClampToEdge);
        Rlgl.TextureParameters(Id, Gl.TextureWrapT, Gl.ClampToEdge);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
            Rlgl.UpdateTexture(Id, x, y, width, height, _format, data);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
