using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Playtest.RealWindow;

/// <summary>A time server on loopback that is a day further on at every question, so that every start has to catch up.</summary>
internal sealed class RacingTimeServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private DateTimeOffset _now = TimeProvider.System.GetUtcNow();

    public RacingTimeServer()
    {
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url => $"http://{_listener.LocalEndpoint}/getServerTime";

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            try
            {
                await Answer(client.GetStream());
            }
            catch (IOException)
            {
                // The game was killed while it asked.
            }
        }
    }

    private async Task Answer(NetworkStream stream)
    {
        using var request = new StreamReader(stream);
        while (await request.ReadLineAsync() is { Length: > 0 })
        {
        }

        _now = _now.AddDays(1);
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.0 200 OK\r\n\r\n{_now:O}"));
    }
}
