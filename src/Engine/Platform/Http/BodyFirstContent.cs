using System.IO;
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Zelvoria.Engine;

/// <summary>A request body that says when it has been written to the connection, so a caller can wait for that alone.</summary>
internal sealed class BodyFirstContent(byte[] bytes) : ByteArrayContent(bytes)
{
    private readonly TaskCompletionSource _written = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Task Written => _written.Task;

    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
    {
        await base.SerializeToStreamAsync(stream, context).ConfigureAwait(false);
        await stream.FlushAsync().ConfigureAwait(false);
        _written.TrySetResult();
    }
}
