/*
 * Holds a picture as RGBA bytes from the top row down and answers colour queries in screen points,
 * whose y runs upwards. A PNG is decoded here: the size comes from the header, the IDAT chunks are
 * joined and inflated, and each row is unfiltered in place using the row above it. The other
 * constructor takes pixels that are already plain.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Zelvoria.Desktop.Tests;

/// <summary>An 8-bit RGBA picture of the window, from a PNG file or from the X server, read by screen point.</summary>
public sealed class Screenshot
{
    private const int Channels = 4;
    private const int SignatureSize = 8;

    private readonly byte[] _pixels;

    public Screenshot(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        Assert.Equal("PNG"u8, file.AsSpan(1, 3));
        // The header chunk comes first: 8 signature bytes, 4 of length and 4 of type put the width
        // at 16 and the height at 20.
        Width = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16));
        Height = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20));
        _pixels = new byte[Width * Height * Channels];
        using var rows = new ZLibStream(ImageData(file), CompressionMode.Decompress);
        for (int y = 0; y < Height; y++)
            ReadRow(rows, y);
    }

    /// <param name="rgba">Rows from the top, four bytes a pixel.</param>
    public Screenshot(int width, int height, byte[] rgba)
    {
        // The array is kept and not copied, so the caller must not change it afterwards.
        Assert.Equal(width * height * Channels, rgba.Length);
        (Width, Height, _pixels) = (width, height, rgba);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>For a window of the screen's own shape.</summary>
    public Color this[Vector2 screenPoint] => PixelAt(
        (int)(screenPoint.X / Screen.Width * Width), Height - 1 - (int)(screenPoint.Y / Screen.Height * Height));

    public Color PixelAt(int x, int y)
    {
        var pixel = _pixels.AsSpan((y * Width + x) * Channels);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
    }

    /// <summary>The colour at every whole screen point of an area.</summary>
    public IEnumerable<Color> In(Rect area) =>
        from y in Enumerable.Range(0, (int)area.Height)
        from x in Enumerable.Range(0, (int)area.Width)
        select this[area.Min + new Vector2(x, y)];

    public void AssertColor(Color expected, Vector2 screenPoint)
    {
        var actual = this[screenPoint];
        Near.Equal(new Vector3(expected.R, expected.G, expected.B), new Vector3(actual.R, actual.G, actual.B), 0.02f);
    }

    private static MemoryStream ImageData(byte[] file)
    {
        // One zlib stream may be split over several IDAT chunks at any byte, so their data is
        // joined before inflating.
        var data = new List<byte>();
        for (var chunk = file.AsSpan(SignatureSize); !chunk.IsEmpty;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(chunk);
            if (chunk[4..].StartsWith("IDAT"u8))
                data.AddRange(chunk.Slice(8, length));
            // The length counts only the data; the other 12 bytes are the length itself, the type
            // and the checksum.
            chunk = chunk[(length + 12)..];
        }
        return new MemoryStream([.. data]);
    }

    /// <summary>
    /// Works in int, so that left + above cannot wrap: 200 and 100 average to 150. In the last case
    /// MinBy keeps the first of equals, which gives the tie order left, above, corner; left 10,
    /// above 20 and corner 15 aim at 15 and pick the corner.
    /// </summary>
    private static int Predict(int filter, int left, int above, int corner) => filter switch
    {
        0 => 0,
        1 => left,
        2 => above,
        3 => (left + above) / 2,
        _ => new[] { left, above, corner }.MinBy(value => Math.Abs(left + above - corner - value)),
    };

    private void ReadRow(Stream rows, int y)
    {
        int stride = Width * Channels;
        int filter = rows.ReadByte();
        rows.ReadExactly(_pixels, y * stride, stride);
        // Must run left to right, after the row above is finished, because the predictions read
        // bytes already restored.
        for (int x = 0; x < stride; x++)
        {
            int left = x - Channels;
            // The sum wraps at 256, as the filters require: a stored 250 with a prediction of 10
            // gives 4.
            _pixels[y * stride + x] += (byte)Predict(filter, At(left, y), At(x, y - 1), At(left, y - 1));
        }

        // Neighbours outside the picture count as zero.
        int At(int column, int row) => column < 0 || row < 0 ? 0 : _pixels[row * stride + column];
    }
}
