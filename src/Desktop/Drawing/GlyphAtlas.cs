using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>
/// One texture of characters, each added at the moment it is first drawn in a size. When the texture is full it starts
/// over, after drawing what still depends on it, so no character is ever missing from a frame or a painted sprite.
/// </summary>
internal sealed class GlyphAtlas(FontStack fonts, FlatBatch batch) : IDisposable
{
    private const int Side = 2048;

    /// <summary>Clear texels round a character. The outer ones are not drawn; they keep neighbours away.</summary>
    private const int Margin = 4;
    private const int Gutter = 2;

    /// <summary>Lifts partly covered pixels a little, or thin strokes would fade away at small sizes.</summary>
    private const float CoverageGamma = 0.8f;

    private static readonly byte[] OpacityOfCoverage = CreateOpacityTable();

    private readonly Dictionary<Key, Entry> _entries = new(capacity: 2048);
    private readonly CoverageBitmap _shape = new();
    private readonly CoverageBitmap _padded = new();
    private readonly CoverageBitmap _texels = new();
    private (int X, int Y, int Height) _shelf;

    public GpuTexture Texture { get; } = new(Side, Side, PixelFormat.UncompressedGrayAlpha);

    /// <summary>The entry is good until the next call.</summary>
    public Entry Get(Key key)
    {
        if (_entries.TryGetValue(key, out var entry))
            return entry;
        entry = Add(key);
        return _entries[key] = entry;
    }

    public void Dispose() => Texture.Dispose();

    private static byte[] CreateOpacityTable()
    {
        var table = new byte[256];
        for (int i = 0; i < table.Length; i++)
            table[i] = (byte)MathF.Round(255 * MathF.Pow(i / 255f, CoverageGamma));
        return table;
    }

    private Entry Add(Key key)
    {
        var ink = fonts.Rasterize(key.Codepoint, key.PixelSize, _shape);
        int margin = Margin + (int)key.Rim;
        _padded.Grow(_shape, key.Rim, margin);
        if (_shape.Pixels.IsEmpty || Math.Max(_padded.Width, _padded.Height) > Side)
            return default;

        var cell = Upload(_padded).Inset(Gutter);
        var uv = new Rect(cell.X / Side, cell.Max.Y / Side, cell.Width / Side, -cell.Height / Side);
        return new Entry(ink.Inset((Gutter - margin) * ink.Width / _shape.Width), uv);
    }

    private Rect Upload(CoverageBitmap bitmap)
    {
        // Premultiplied white: grey and alpha are the same byte.
        var coverage = bitmap.Pixels;
        var texels = _texels.Reset(2 * bitmap.Width, bitmap.Height);
        for (int i = 0; i < coverage.Length; i++)
            texels[2 * i] = texels[2 * i + 1] = OpacityOfCoverage[coverage[i]];

        var (x, y) = Reserve(bitmap.Width, bitmap.Height);
        Texture.Write(x, y, bitmap.Width, bitmap.Height, texels);
        return new Rect(x, y, bitmap.Width, bitmap.Height);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_shelf.X + width > Side)
            _shelf = (0, _shelf.Y + _shelf.Height, 0);
        if (_shelf.Y + height > Side)
        {
            batch.Flush();
            _entries.Clear();
            _shelf = default;
        }
        var corner = (_shelf.X, _shelf.Y);
        _shelf = (_shelf.X + width, _shelf.Y, Math.Max(_shelf.Height, height));
        return corner;
    }

    /// <param name="Rim">By how many texels the shape is grown to make an outline; 0 for the character itself.</param>
    public readonly record struct Key(int Codepoint, int PixelSize, float Rim);

    /// <param name="Area">Where to draw it in the character's box, which is one unit high.</param>
    public readonly record struct Entry(Rect Area, Rect Uv);
}
