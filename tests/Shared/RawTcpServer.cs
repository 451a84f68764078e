using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;

namespace Zelvoria.Testing;

/// <summary>A server on 127.0.0.1 that answers every connection with a line that is not HTTP and hangs up.</summary>
public sealed class RawTcpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private int _connections;
    private volatile bool _stopped;

    public RawTcpServer()
    {
        _listener.Start();
        BaseUrl = "http://127.0.0.1:" + ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = ServeAsync();
    }

    public string BaseUrl { get; }

    public int Connections => Volatile.Read(ref _connections);

    public void Dispose()
    {
        _stopped = true;
        _listener.Stop();
    }

    private async Task ServeAsync()
    {
        while (!_stopped)
        {
            try
            {
                using var client = await _listener.AcceptTcpClientAsync();
                Interlocked.Increment(ref _connections);
                var stream = client.GetStream();
                await stream.ReadAtLeastAsync(new byte[4096], 1, throwOnEndOfStream: false);
                await stream.WriteAsync("SSH-2.0-nothing here\r\n"u8.ToArray());
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException
                                                  or System.IO.IOException)
            {
                // A client that hung up first, or the end of the test.
            }
        }
    }
}
