/*
 * Answers real HTTP requests on a loopback port from a dictionary of documents. The constructor
 * starts a background loop that hands each request to AnswerAsync without waiting for it, so a
 * held request does not block the next. AnswerAsync records the request, waits while the server is
 * held, and only then looks at IsFailing and Documents. Tests change these from their own thread
 * while the server runs.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Tests;

/// <summary>A real HTTP server on this machine that stores what it is sent, and can be made slow or failing.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    /// <summary>
    /// Counts the held requests that have come in but that no test has waited for yet.
    /// </summary>
    private readonly SemaphoreSlim _arrivals = new(0);
    /// <summary>
    /// The server holds requests only while this is set and not completed.
    /// </summary>
    private TaskCompletionSource? _held;

    public LoopbackServer()
    {
        Address = UnusedAddress();
        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public string Address { get; }

    /// <summary>Bodies by path, such as "/VERSION_ALLOW.json".</summary>
    public ConcurrentDictionary<string, string> Documents { get; } = [];

    public ConcurrentQueue<(string Method, string Path, string Body, string? Authorization)> Requests { get; } = [];

    public bool IsFailing { get; set; }

    /// <summary>An address at which nothing listens.</summary>
    public static string UnusedAddress()
    {
        // Port 0 lets the system choose a free port. The probe closes on return, after the address
        // has been read.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }

    /// <summary>Requests go unanswered from now until <see cref="Release"/>.</summary>
    public void Hold() => _held = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>
    /// May be called again or without a Hold, as Dispose does.
    /// </summary>
    public void Release() => _held?.TrySetResult();

    public void WaitForHeldRequest() => Assert.True(_arrivals.Wait(TimeSpan.FromSeconds(20)), "No request came.");

    public void Dispose()
    {
        Release();
        _listener.Close();
    }

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            _ = AnswerAsync(await _listener.GetContextAsync());
        }
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        var (method, path) = (context.Request.HttpMethod, context.Request.Url!.AbsolutePath);
        var body = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
        // Recorded before the wait, so held requests are listed too.
        Requests.Enqueue((method, path, body, context.Request.Headers["Authorization"]));
        if (_held is { Task.IsCompleted: false } held)
        {
            _arrivals.Release();
            await held.Task;
        }

        // Read after the wait, so changes made while the request was held show in its answer. A
        // failing server leaves the documents as they are.
        var answer = IsFailing ? null : Apply(method, path, body);
        context.Response.StatusCode = IsFailing ? 500 : answer is null ? 404 : 200;
        context.Response.Close(Encoding.UTF8.GetBytes(answer ?? ""), willBlock: true);
    }

    /// <summary>
    /// A PUT answers with the body it stored. A DELETE of an unknown path gives null and so a 404,
    /// as does reading one.
    /// </summary>
    private string? Apply(string method, string path, string body) => method switch
    {
        "PUT" => Documents[path] = body,
        "DELETE" => Documents.TryRemove(path, out _) ? "null" : null,
        _ => Documents.GetValueOrDefault(path),
    };
}
