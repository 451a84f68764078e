/*
 * Compresses text as UTF-8 bytes, with gzip and zlib sharing one routine that takes the compressor
 * as a factory.
 */
using System.IO;
using System.IO.Compression;
using System.Text;

namespace Zelvoria.Testing;

/// <summary>Reply bodies compressed as a server would send them.</summary>
public static class Packed
{
    public static byte[] Gzip(string text) => Pack(text, packed => new GZipStream(packed, CompressionLevel.Fastest));

    public static byte[] Zlib(string text) => Pack(text, packed => new ZLibStream(packed, CompressionLevel.Fastest));

    private static byte[] Pack(string text, Func<Stream, Stream> compressor)
    {
        using var packed = new MemoryStream();
        // Disposing the compressor writes the final data and trailer, so it must precede ToArray,
        // which still works on a closed MemoryStream.
        using (var stream = compressor(packed))
            stream.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }
}
