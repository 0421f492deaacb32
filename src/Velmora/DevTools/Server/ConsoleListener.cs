using System.Net;
using System.Text;

namespace Velmora.DevTools;

/// <summary>The console's HTTP side: <c>GET /</c> is its page, and <c>POST /run</c> takes a command line as its body.</summary>
internal sealed class ConsoleListener(int port, string page, Func<string, Task<CommandResult>> run) : IDisposable
{
    private const int LongestLine = 4096;

    private readonly HttpListener _http = new();
    private readonly string[] _ownHosts = [$"127.0.0.1:{port}", $"localhost:{port}"];

    /// <returns>Null, after a warning, when the port cannot be had.</returns>
    public static ConsoleListener? TryStart(int port, string page, Func<string, Task<CommandResult>> run)
    {
        var listener = new ConsoleListener(port, page, run);
        try
        {
            listener.Start();
            return listener;
        }
        catch (HttpListenerException error)
        {
            Log.Warning($"The developer console cannot listen on port {port}: {error.Message}");
            listener.Dispose();
            return null;
        }
    }

    public void Dispose() => _http.Close();

    private static bool IsHangUp(Exception error) => error is HttpListenerException or IOException or ObjectDisposedException;

    private void Start()
    {
        var address = $"http://{_ownHosts[0]}/";
        _http.Prefixes.Add(address);
        _http.Start();
        try
        {
            _http.Prefixes.Add($"http://{_ownHosts[1]}/");
        }
        catch (HttpListenerException)
        {
            // The name stands for an IPv6 address that this computer cannot bind. The number still works.
        }

        Log.Info($"The developer console is at {address}");
        _ = Task.Run(ListenAsync);
    }

    private async Task ListenAsync()
    {
        try
        {
            while (true)
            {
                _ = ServeAsync(await _http.GetContextAsync());
            }
        }
        catch (Exception) when (!_http.IsListening)
        {
            // Closing the listener is what ends the wait.
        }
    }

    private async Task ServeAsync(HttpListenerContext context)
    {
        var response = context.Response;
        try
        {
            var reply = await AnswerAsync(context.Request);
            var body = Encoding.UTF8.GetBytes(reply.Body);
            response.StatusCode = (int)reply.Status;
            response.ContentType = $"{reply.MediaType}; charset=utf-8";
            response.ContentLength64 = body.Length;
            response.Headers["X-Frame-Options"] = "DENY";
            await response.OutputStream.WriteAsync(body);
            response.Close();
        }
        catch (Exception error) when (IsHangUp(error))
        {
            response.Abort();
        }
    }

    private async Task<Reply> AnswerAsync(HttpListenerRequest request) => (request.HttpMethod, request.Url?.AbsolutePath) switch
    {
        _ when !IsOwn(request) => new(HttpStatusCode.Forbidden, "The console answers only this computer and its own page.\n"),
        ("GET", "/") => new(HttpStatusCode.OK, page, "text/html"),
        ("POST", "/run") when request.ContentLength64 is < 0 or > LongestLine =>
            new(HttpStatusCode.RequestEntityTooLarge, $"A command line needs a stated length of at most {LongestLine} bytes.\n"),
        ("POST", "/run") => await RunAsync(request),
        _ => new(HttpStatusCode.NotFound, "Open / in a browser, or POST a command line to /run.\n"),
    };

    // Any web page can make a browser post here. The browser then names that page as the origin, or, if the page has pointed
    // its own domain at this computer, as the host.
    private bool IsOwn(HttpListenerRequest request) =>
        IPAddress.IsLoopback(request.RemoteEndPoint.Address)
        && _ownHosts.Contains(request.UserHostName, StringComparer.OrdinalIgnoreCase)
        && (request.Headers["Origin"] is not { } origin || origin == $"http://{request.UserHostName}");

    private async Task<Reply> RunAsync(HttpListenerRequest request)
    {
        using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
        var result = await run(await reader.ReadToEndAsync());
        return new(result.Failed ? HttpStatusCode.BadRequest : HttpStatusCode.OK, result.Text);
    }

    private sealed record Reply(HttpStatusCode Status, string Body, string MediaType = "text/plain");
}
