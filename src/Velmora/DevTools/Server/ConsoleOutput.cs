using System.Text;

namespace Velmora.DevTools;

public readonly record struct CommandResult(string Text, bool Failed);

/// <summary>Gathers what one command writes, to the log or straight to the console, until it is disposed.</summary>
public sealed class ConsoleOutput : IDisposable
{
    // Per thread, so that what a worker happens to log meanwhile is not taken for the command's.
    [ThreadStatic]
    private static ConsoleOutput? _current;

    private readonly StringBuilder _text = new();
    private bool _failed;

    internal ConsoleOutput()
    {
        _current = this;
        Log.Written += OnLogged;
    }

    internal CommandResult Result => new(_text.ToString(), _failed);

    /// <summary>Writes to whoever sent the running command, and not to the log.</summary>
    public static void WriteLine(string line) => _current?._text.Append(line).Append(line.EndsWith('\n') ? "" : "\n");

    public void Dispose()
    {
        Log.Written -= OnLogged;
        _current = null;
    }

    private void OnLogged(LogEntry entry)
    {
        if (_current == this)
        {
            WriteLine(entry.Message);
            _failed |= entry.Level == LogLevel.Error;
        }
    }
}
