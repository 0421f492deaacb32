using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Playtest.RealWindow;

/// <summary>The shipped program in a process of its own, reached only as a player or the system would reach it.</summary>
internal sealed partial class RealGame : IDisposable
{
    private readonly VirtualDisplay _display;
    private readonly Process _process;
    private string _window = "";

    public RealGame(VirtualDisplay display, string dataFolder, params IEnumerable<string> options)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Velmora.Desktop.dll");
        var command = display.Command("dotnet", [program, "--data-dir", dataFolder, .. options]);
        command.RedirectStandardOutput = command.RedirectStandardError = false;

        // A killed runtime would leave its debugger's pipes behind in the temporary folder.
        command.Environment["DOTNET_EnableDiagnostics"] = "0";
        _display = display;
        _process = Process.Start(command)!;
    }

    public TimeSpan ProcessorTime => _process.TotalProcessorTime;

    private string Window
    {
        get
        {
            if (_window == "")
            {
                Await("the window", () => (_window = Xdo("search --onlyvisible --name ^Velmora$")) != "");
            }

            return _window;
        }
    }

    /// <inheritdoc cref="Patience.Until"/>
    public void Await(string awaited, Func<bool> isSo, int everyMilliseconds = 50) => Patience.Until(
        awaited,
        () =>
        {
            CheckRunning();
            return isSo();
        },
        everyMilliseconds);

    /// <summary>Presses and lets go at once.</summary>
    /// <param name="place">As shares of the window's width and height, from its lower left corner.</param>
    public void Click(Vector2 place)
    {
        var size = Geometry().Match(Xdo($"getwindowgeometry {Window}"));
        Check.That(size.Success, "the window has gone");
        float Side(int group) => float.Parse(size.Groups[group].Value, CultureInfo.InvariantCulture);
        Xdo($"mousemove --window {Window} {(int)(place.X * Side(1))} {(int)((1 - place.Y) * Side(2))} click 1");
    }

    /// <summary>Gives the window the keyboard for a moment and takes it away again, upon which the game saves.</summary>
    public void TakeKeyboardAway() => Xdo($"windowfocus {Window} sleep 0.4 search --maxdepth 0 --name .* windowfocus");

    /// <summary>Takes the window off the screen, which is what a window manager does to minimise it.</summary>
    public void Minimise() => Xdo($"windowunmap --sync {Window}");

    public void Kill()
    {
        CheckRunning();
        _process.Kill();
    }

    /// <summary>Ends the game as a shutdown does, and expects it to go quietly.</summary>
    public void Quit()
    {
        _display.Terminate(_process);
        Check.That(_process.WaitForExit(Patience.Limit), "SIGTERM did not end the game");
        Check.That(_process.ExitCode == 0, $"SIGTERM ended the game with exit code {_process.ExitCode}");
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    [GeneratedRegex(@"Geometry: (\d+)x(\d+)")]
    private static partial Regex Geometry();

    private void CheckRunning() => Check.That(!_process.HasExited, "the game ended by itself");

    private string Xdo(string commands) => _display.Run("xdotool", commands.Split(' '));
}
