/*
 * Turns the command line into a LaunchOptions record and passes it to the caller's play function,
 * whose result becomes the exit code. Parsing comes first; the action that calls play runs only on
 * Invoke, and not for help or version.
 */
using System.CommandLine;
using Velmora.Core;

namespace Velmora.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(DirectoryInfo DataFolder, AppSettings Settings)
{
    /// <summary>Answers <c>--help</c> and <c>--version</c> itself, and hands anything else to <paramref name="play"/>.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        // The default lets GetRequiredValue succeed when the option is left out. It is written
        // Desktop.DataFolder because plain DataFolder means the record's own property here.
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where saves, preferences and logs are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => Desktop.DataFolder.Default,
        };
        var cloud = Address("--cloud-url", "The cloud database that saves are copied to");
        var time = Address("--time-url", "The server whose clock measures the time away");
        var remoteConfig = Address("--remote-config-url", "The remote configuration");
        var console = new Option<bool>("--console") { Description = "Serve the developer console on this computer" };
        var command = new RootCommand("Velmora, an idle space-mining game.") { dataFolder, cloud, time, remoteConfig, console };
        // An address that was not given reaches Override as null. A debug build serves the console
        // with or without the flag.
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataFolder),
            AppSettings.Load().Override(given.GetValue(cloud), given.GetValue(time), given.GetValue(remoteConfig)) with
            {
                ServesConsole = DesktopPlatform.IsDebugConfiguration || given.GetValue(console),
            })));

        var parsed = command.Parse(args);
        // Only the first error is reported. The library's own exception handler is off, so that
        // what play throws reaches Main and its catch.
        return parsed.Errors is [var error, ..]
            ? throw new StartupException($"{error.Message} See --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static Option<string> Address(string name, string description) =>
        new(name) { Description = description, HelpName = "URL" };
}
