using System.Runtime.CompilerServices;

namespace Zelvoria.Desktop;

/// <summary>A reusable picture of how much of each pixel a shape covers, from 0 to 255, top row first.</summary>
internal sealed class CoverageBitmap
{
    private byte[] _pixels = [];

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Span<byte> Pixels => _pixels.AsSpan(0, Width * Height);

    /// <summary>Gives it a new size and returns its pixels, all clear.</summary>
    public Span<byte> Reset(int width, int height)
    {
        (Width, Height) = (width, height);
        if (_pixels.Length < width * height)
            _pixels = new byte[2 * width * height];
        Pixels.Clear();
        return Pixels;
    }

    /// <summary>Becomes a copy of a shape with a margin all round, into which the shape grows by a radius.</summary>
    /// <param name="margin">More than <paramref name="radius"/>.</param>
    /// <remarks>Optimised from its first call, which is for the huge outlined title while the player waits.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Grow(CoverageBitmap shape, float radius, int margin)
    {
        var pixels = Reset(shape.Width + 2 * margin, shape.Height + 2 * margin);
        for (int y = 0; y < shape.Height; y++)
            shape.Pixels.Slice(y * shape.Width, shape.Width).CopyTo(pixels[((y + margin) * Width + margin)..]);
        if (radius <= 0)
            return;

        for (int y = 0; y < shape.Height; y++)
        {
            for (int x = 0; x < shape.Width; x++)
            {
                if (shape.IsEdge(x, y))
                    AddDisc(x + margin, y + margin, radius + shape.At(x, y) / 255f);
            }
        }
    }

    private byte At(int x, int y) => (uint)x < Width && (uint)y < Height ? _pixels[y * Width + x] : (byte)0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsEdge(int x, int y) =>
        At(x, y) > 0 && (At(x - 1, y) & At(x + 1, y) & At(x, y - 1) & At(x, y + 1)) != byte.MaxValue;

    /// <summary>Coverage falls off over the last pixel before <paramref name="reach"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddDisc(int centerX, int centerY, float reach)
    {
        for (int dy = -(int)reach; dy <= reach; dy++)
        {
            int middle = (centerY + dy) * Width + centerX;
            for (int dx = (int)MathF.Sqrt(reach * reach - dy * dy); dx >= 0; dx--)
            {
                float coverage = reach - MathF.Sqrt(dx * dx + dy * dy);
                if (coverage >= 1)
                {
                    _pixels.AsSpan(middle - dx, 2 * dx + 1).Fill(byte.MaxValue);
                    break;
                }
                _pixels[middle - dx] = Math.Max(_pixels[middle - dx], (byte)(coverage * 255));
                _pixels[middle + dx] = Math.Max(_pixels[middle + dx], (byte)(coverage * 255));
            }
        }
    }
}
