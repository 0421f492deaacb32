using System.Diagnostics;
using System.Globalization;

namespace Velmora.Playtest.RealWindow;

/// <summary>An X server of the tool's own, so that its clicks land on nobody's desktop.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 720;
    private const int Height = 1080;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-");
    private readonly Process _server;
    private readonly string? _name;

    public VirtualDisplay()
    {
        // The server picks a free display, and prints its number once it takes connections.
        _server = Process.Start(Command(
            "Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName,
            "-nolisten", "tcp", "-noreset"))!;
        _server.BeginErrorReadLine();
        var number = _server.StandardOutput.ReadLine();
        Check.That(number is not null, "Xvfb did not start");
        _name = $":{number}";
    }

    public int CountColours() =>
        int.Parse(Run("import", "-window", "root", "-format", "%k", "info:"), CultureInfo.InvariantCulture);

    /// <summary>How much of the screen is more red than blue.</summary>
    public double ShareOfRed()
    {
        // The server keeps the screen in this file, which ends with its pixels as blue, green, red and a spare byte.
        var pixels = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0")).AsSpan()[^(Width * Height * 4)..];
        var red = 0.0;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            red += pixels[i + 2] > pixels[i] ? 1 : 0;
        }

        return red / (Width * Height);
    }

    public ProcessStartInfo Command(string program, params IEnumerable<string> arguments) => new(program, arguments)
    {
        Environment = { ["DISPLAY"] = _name, ["SDL_VIDEODRIVER"] = "x11", ["ALSOFT_DRIVERS"] = "null", ["LC_ALL"] = "C" },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    };

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public string Run(string program, params IEnumerable<string> arguments)
    {
        using var process = Process.Start(Command(program, arguments))!;
        process.BeginErrorReadLine();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Patience.Limit))
        {
            process.Kill();
        }

        return output.Result.Trim();
    }

    /// <summary>Asks a process to end, which <see cref="Process.Kill()"/> does not.</summary>
    public void Terminate(Process process) => Run("sh", "-c", $"kill -TERM {process.Id}");

    public void Dispose()
    {
        Terminate(_server);
        _server.WaitForExit(Patience.Limit);
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
