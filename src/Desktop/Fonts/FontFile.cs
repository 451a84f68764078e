using System.Buffers.Binary;
using System.IO;

namespace Zelvoria.Desktop;

/// <summary>One face of a TrueType or OpenType file, in the form raylib reads, and its metrics.</summary>
internal sealed class FontFile
{
    private const int CollectionHeaderSize = 12;
    private const int DirectoryHeaderSize = 12;
    private const int TableRecordSize = 16;

    /// <param name="data">The file's contents, which are taken over and may be changed.</param>
    /// <param name="faceIndex">Which face to take out of a .ttc collection.</param>
    /// <exception cref="InvalidDataException">It is not a font, is cut short, or has no such face.</exception>
    public FontFile(byte[] data, int faceIndex)
    {
        Data = data;
        try
        {
            if (data.AsSpan().StartsWith("ttcf"u8))
                MoveFaceToFront(faceIndex);
            UnitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(Table("head"u8)[18..]);
            Ascent = BinaryPrimitives.ReadInt16BigEndian(Table("hhea"u8)[4..]);
            LineHeight = Ascent - BinaryPrimitives.ReadInt16BigEndian(Table("hhea"u8)[6..]);
        }
        catch (ArgumentOutOfRangeException)
        {
            throw new InvalidDataException("It is not a complete TrueType or OpenType font.");
        }
    }

    public byte[] Data { get; }

    public int UnitsPerEm { get; }

    /// <summary>In font units, as is <see cref="LineHeight"/>.</summary>
    public int Ascent { get; }

    /// <summary>From the ascent to the descent, which is the height that raylib calls a font's size.</summary>
    public int LineHeight { get; }

    /// <summary>
    /// Table offsets in a collection count from the start of the file, so a face's table directory copied over the
    /// start makes the file read as that face alone.
    /// </summary>
    private void MoveFaceToFront(int faceIndex)
    {
        if (faceIndex < 0 || faceIndex >= Int32At(8))
            throw new InvalidDataException($"The collection has no face {faceIndex}.");
        int directory = Int32At(CollectionHeaderSize + 4 * faceIndex);
        Data.AsSpan(directory, DirectoryHeaderSize + TableCount(directory) * TableRecordSize).CopyTo(Data);
    }

    /// <summary>Also checks that every table lies within the file, which raylib takes on trust.</summary>
    private ReadOnlySpan<byte> Table(ReadOnlySpan<byte> tag)
    {
        ReadOnlySpan<byte> found = [];
        for (int i = 0; i < TableCount(directory: 0); i++)
        {
            int record = DirectoryHeaderSize + i * TableRecordSize;
            var table = Data.AsSpan(Int32At(record + 8), Int32At(record + 12));
            if (Data.AsSpan(record).StartsWith(tag))
                found = table;
        }
        return found;
    }

    private int TableCount(int directory) => BinaryPrimitives.ReadUInt16BigEndian(Data.AsSpan(directory + 4));

    private int Int32At(int offset) => BinaryPrimitives.ReadInt32BigEndian(Data.AsSpan(offset));
}
