/*
 * Turns the command line into a ShotOrder and plays the scenarios that it concerns. Run opens one
 * hidden window, whose renderer all scenarios share, and hands each scenario to TryPlay, which
 * gives it a Shoot of its own. The order travels along: Concerns picks the scenarios here, and
 * Wants picks the pictures inside Shoot. The exit code is 0 when every chosen scenario succeeds
 * and 1 otherwise.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Velmora.Data.Settings;
using Velmora.Desktop;
using Velmora.Desktop.Rendering;
using Velmora.Desktop.Windowing;

namespace Velmora.Playtest.Shots;

/// <summary>Plays every scenario on a fake clock and writes the pictures it takes.</summary>
internal sealed class ShotsCommand : Command
{
    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the PNG files go" };

    private readonly Option<string> _only = new("--only")
    {
        Description = "Only the pictures whose names begin like this",
        HelpName = "PREFIX",
    };

    private readonly Option<string> _language = new("--language") { Description = "The language's code", HelpName = "L" };

    private readonly Option<(int Width, int Height)> _size = new("--size")
    {
        Description = "The pictures' size in pixels; 540x960 unless given",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<GFX> _quality = new("--quality") { Description = "The graphics setting; LOW unless given" };

    public ShotsCommand()
        : base("shots", "Renders named pictures of the real game through the real renderer.")
    {
        Add(_folder);
        Add(_only);
        Add(_language);
        Add(_size);
        Add(_quality);
        // Without --size the value is (0, 0), which fails the width test and becomes 540x960.
        // Without --only the prefix is empty, and every name begins with that. A missing language
        // stays null, and Shoot then leaves the game's language alone.
        SetAction(given => Run(new ShotOrder(
            given.GetRequiredValue(_folder).FullName,
            given.GetValue(_only) ?? "",
            given.GetValue(_language),
            given.GetValue(_size) is { Width: > 0 } size ? size : (540, 960),
            given.GetValue(_quality))));
    }

    private static int Run(ShotOrder order)
    {
        try
        {
            using var window = GameWindow.Open(new Rasterizer(), mustShow: false);
            var scenarios = ScenarioAttribute.FindAll().Where(scenario => order.Concerns(scenario.Name)).ToArray();
            if (scenarios.Length == 0)
            {
                Console.Error.WriteLine($"No scenario takes a picture that begins with \"{order.Prefix}\".");
                return 1;
            }

            // Count visits every scenario, so one failure doesn't keep the later ones from being
            // played, as stopping at the first would.
            return scenarios.Count(scenario => !TryPlay(scenario.Name, scenario.Play, order, window.Renderer)) == 0 ? 0 : 1;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"Nothing can be drawn: {failure.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Reports any exception as a failed scenario instead of passing it on. The Shoot is disposed
    /// either way, which ends its last game before the next scenario starts.
    /// </summary>
    private static bool TryPlay(string name, Action<Shoot> play, ShotOrder order, FrameRenderer renderer)
    {
        try
        {
            using var shoot = new Shoot(name, order, renderer);
            shoot.Run(play);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The scenario {name} failed: {failure}");
            return false;
        }
    }

    /// <summary>
    /// Accepts exactly two numbers from 1 to 4096 around a small "x". "1080", "0x960" and "1x2x3"
    /// all end in the error, and the default returned with it is never drawn, since a parse error
    /// keeps the action from running.
    /// </summary>
    private static (int, int) ParseSize(ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && width is > 0 and <= 4096
            && int.TryParse(down, out var height) && height is > 0 and <= 4096)
        {
            return (width, height);
        }

        given.AddError("--size needs a width and a height of up to 4096, such as 1080x1920.");
        return default;
    }
}

/// <summary>Which pictures are wanted, and how.</summary>
internal sealed record ShotOrder(string Folder, string Prefix, string? Language, (int Width, int Height) Size, GFX Quality)
{
    /// <summary>
    /// Case counts in this comparison.
    /// </summary>
    public bool Wants(string picture) => picture.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>
    /// The prefix may be shorter or longer than the scenario's name. "sto" concerns "store" by the
    /// first test, and "store-late-bundles" concerns "store-late" by the second. That prefix also
    /// concerns "store", which then plays through without writing a picture, because Wants refuses
    /// each of its names.
    /// </summary>
    public bool Concerns(string scenario) => Wants(scenario) || Prefix.StartsWith(scenario + "-", StringComparison.Ordinal);
}
