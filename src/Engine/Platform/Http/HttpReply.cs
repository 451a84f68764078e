using System.IO;
using System.Linq;
using System.IO.Compression;
using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Zelvoria.Engine;

/// <summary>Turns a reply into its whole text: an error status fails, a compressed body is unpacked.</summary>
internal static class HttpReply
{
    /// <param name="byCharset">Decode by the charset of the content type (UTF-8 when it names none); else UTF-8.</param>
    public static async Task<string> ReadAsync(HttpResponseMessage reply, bool byCharset, CancellationToken cancel)
    {
        reply.EnsureSuccessStatusCode();
        var encoding = byCharset ? EncodingOf(reply) : Encoding.UTF8;
        await using var body = await reply.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        await using var unpacked = Unpacked(reply, body);
        using var reader = new StreamReader(unpacked, encoding);
        return await reader.ReadToEndAsync(cancel).ConfigureAwait(false);
    }

    /// <exception cref="ArgumentException">The charset names no known text encoding.</exception>
    private static Encoding EncodingOf(HttpResponseMessage reply) =>
        reply.Content.Headers.ContentType?.CharSet is { Length: > 0 } charset
            ? Encoding.GetEncoding(charset.Trim('"'))
            : Encoding.UTF8;

    private static Stream Unpacked(HttpResponseMessage reply, Stream body)
    {
        // Only the last coding applied matters here: the server stacks none.
        string coding = reply.Content.Headers.ContentEncoding.LastOrDefault() ?? "";
        return coding.ToLowerInvariant() switch
        {
            "gzip" => new GZipStream(body, CompressionMode.Decompress),
            "deflate" => new ZLibStream(body, CompressionMode.Decompress),
            _ => body,
        };
    }
}
