using System.Collections.Concurrent;

namespace Velmora.DevTools;

/// <summary>Serves the console while it is enabled. Lines arrive on other threads and wait for the next frame.</summary>
public abstract class ConsoleServer : Component
{
    private readonly ConcurrentQueue<(string Line, TaskCompletionSource<CommandResult> Answer)> _requests = new();
    private readonly CommandTable _commands;
    private ConsoleListener? _listener;

    protected ConsoleServer() => _commands = new CommandTable(GetType().Assembly);

    public int Port { get; init; }

    protected override void OnEnable()
    {
        var page = File.ReadAllText(Path.Combine(Runtime.Current.Platform.ContentFolder, "pages", "console.html"));
        _listener = ConsoleListener.TryStart(Port, page, Enqueue);
    }

    protected override void Update()
    {
        while (_requests.TryDequeue(out var request))
        {
            // Like a tap, a command acts on the outcome of a catch-up, not on some stage of it.
            Runtime.Current.Background.Finish();
            request.Answer.SetResult(_commands.Run(request.Line));
        }
    }

    protected override void OnDisable()
    {
        _listener?.Dispose();
        _listener = null;
        _requests.Clear();
    }

    private Task<CommandResult> Enqueue(string line)
    {
        var answer = new TaskCompletionSource<CommandResult>(TaskCreationOptions.RunContinuationsAsynchronously);
        _requests.Enqueue((line, answer));
        return answer.Task;
    }
}
