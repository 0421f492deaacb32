/*
 * Exercises RemoteDebugConsole over real HTTP on the loopback address. A command runs in a game
 * frame, so Send posts from a pool thread while the test thread steps the game until the answer
 * arrives; a plain blocking call would wait for a frame that nobody runs. Serve puts the console
 * on the port the client already points at, so it has to come before the first Send.
 */
using System.Net;
using Velmora.DevTools;

namespace Velmora.Tests.DevTools;

public sealed class ConsoleServerTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    /// <summary>
    /// A system proxy is bypassed, so that requests go straight to this machine.
    /// </summary>
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false })
    {
        BaseAddress = new(LoopbackServer.UnusedAddress()),
    };

    public void Dispose()
    {
        _client.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void APostedLineRunsInAFrameAndIsAnsweredWithItsOutput()
    {
        Serve(_client.BaseAddress!);
        var cash = _game.State.Wallet.SoftCurrency;

        Assert.Equal((HttpStatusCode.OK, ""), Send(Post("add.money 100")));
        Assert.Equal(cash + 100, _game.State.Wallet.SoftCurrency);
        Assert.Equal((HttpStatusCode.BadRequest, "Incorrect number of args\n"), Send(Post("add.money")));
        // Padding makes a body of 5000 characters, more than the console accepts.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, Send(Post("help".PadRight(5000))).Status);
        Assert.Contains("Complete all missions and rank up", Send(Post("help")).Body);
        Assert.Contains("<input", Send(new(HttpMethod.Get, "/")).Body);
    }

    /// <summary>
    /// {0} stands for the port, which is known only at run time. An Origin passes when both host
    /// and port are the console's own, so port 1, another site and the literal "null" are refused.
    /// The Host row changes just the header; the request still reaches the same address.
    /// </summary>
    [Theory]
    [InlineData("Origin", "http://127.0.0.1:{0}", true)]
    [InlineData("Origin", "http://127.0.0.1:1", false)]
    [InlineData("Origin", "https://example.com", false)]
    [InlineData("Origin", "null", false)]
    [InlineData("Host", "example.com:{0}", false)]
    public void OnlyItsOwnPageMaySendCommands(string header, string value, bool isRun)
    {
        Serve(_client.BaseAddress!);
        var request = Post("rankup");
        request.Headers.Add(header, value.Replace("{0}", $"{_client.BaseAddress!.Port}"));

        Assert.Equal(isRun, Send(request).Status == HttpStatusCode.OK);
        // The rank proves whether the command ran, which the status alone would not.
        Assert.Equal(isRun ? 2 : 1, _game.State.Rank);
    }

    [Fact]
    public void NothingListensUnlessAskedAndATakenPortIsOnlyLogged()
    {
        Assert.Null(_game.Find<RemoteDebugConsole>());
        var address = _client.BaseAddress!;
        // Holds the port before the console starts, so that the console cannot take it.
        using var squatter = new System.Net.Sockets.TcpListener(IPAddress.Loopback, address.Port);
        squatter.Start();

        Serve(address);
        _game.Step();

        Assert.Contains(_game.LogEntries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains($"{address.Port}"));
    }

    private static HttpRequestMessage Post(string line) => new(HttpMethod.Post, "/run") { Content = new StringContent(line) };

    private void Serve(Uri address) =>
        _game.Runtime.Stage.Add(new Node("Console").With(new RemoteDebugConsole { Port = address.Port }));

    // Frames of no length run until the answer is there; the client's own time-out ends a wait that is in vain.
    private (HttpStatusCode Status, string Body) Send(HttpRequestMessage request)
    {
        var sending = Task.Run(async () =>
        {
            using var response = await _client.SendAsync(request);
            return (response.StatusCode, await response.Content.ReadAsStringAsync());
        });
        while (!sending.IsCompleted)
        {
            _game.Step(secondsEach: 0);
        }

        return sending.GetAwaiter().GetResult();
    }
}
