/*
 * Lets tests meet a server that hangs up: the constructor starts a background loop that accepts a
 * client, reads from it once and closes it, and Dispose ends the loop by stopping the listener.
 */
using System.Net;
using System.Net.Sockets;

namespace Velmora.Tests;

/// <summary>Takes every connection on this machine and closes it before a word of an answer.</summary>
public sealed class DroppingServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public DroppingServer()
    {
        // Port 0 asks the system for a free port, which is known only after Start, so Address is
        // built afterwards.
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(DropAsync);
    }

    public string Address { get; }

    public void Dispose() => _listener.Stop();

    private async Task DropAsync()
    {
        var request = new byte[4096];
        try
        {
            while (true)
            {
                using var client = await _listener.AcceptTcpClientAsync();
                _ = await client.GetStream().ReadAsync(request);
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or IOException)
        {
            // Stopped.
        }
    }
}
