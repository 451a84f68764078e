/*
 * Builds a tiny two-face font collection in memory, then checks that either face can be taken out
 * of it and that damaged or foreign data throws.
 */
namespace Zelvoria.Desktop.Tests;

public sealed class FontFileTests
{
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 2048)]
    public void A_face_of_a_collection_becomes_a_font_of_its_own(int faceIndex, int unitsPerEm)
    {
        var font = new FontFile(Collection(), faceIndex);

        Assert.Equal([0, 1, 0, 0], font.Data[..4]);
        // The line height is the ascent less the negative descent: 800 + 300 = 1100.
        Assert.Equal((unitsPerEm, 800, 1100), (font.UnitsPerEm, font.Ascent, font.LineHeight));
    }

    [Fact]
    public void What_is_not_a_whole_font_is_refused()
    {
        Assert.Throws<InvalidDataException>(() => new FontFile(Collection(), faceIndex: 2));
        // One byte short, the shared hhea table at 148 to 155 no longer fits.
        Assert.Throws<InvalidDataException>(() => new FontFile(Collection()[..^1], faceIndex: 0));
        Assert.Throws<InvalidDataException>(() => new FontFile([.. "This is no font at all."u8], faceIndex: 0));
        Assert.Throws<InvalidDataException>(() => new FontFile([], faceIndex: 0));
    }

    /// <summary>Two faces, each with its own head table, that share an hhea table.</summary>
    private static byte[] Collection() =>
    [
        .. "ttcf"u8, .. Words(0x10000, 2, 20, 64),
        .. Directory(head: 108), .. Directory(head: 128),
        .. Words(0, 0, 0, 0, 1000), .. Words(0, 0, 0, 0, 2048),
        .. Words(0, 800 << 16 | -300 & 0xFFFF),
    ];

    /// <summary>
    /// A directory takes 12 + 2 * 16 = 44 bytes, so the faces start at 20 and 64 and the first head
    /// table at 108; a change in size shifts these offsets.
    /// </summary>
    private static byte[] Directory(int head) =>
        [.. Words(0x10000, 2 << 16, 0), .. "head"u8, .. Words(0, head, 20), .. "hhea"u8, .. Words(0, 148, 8)];

    /// <summary>
    /// Big-endian, as fonts store numbers: 1000 becomes 0, 0, 3, 232.
    /// </summary>
    private static IEnumerable<byte> Words(params int[] words) =>
        words.SelectMany(word => new[] { (byte)(word >> 24), (byte)(word >> 16), (byte)(word >> 8), (byte)word });
}
