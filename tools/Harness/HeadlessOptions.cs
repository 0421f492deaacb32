namespace Velmora.Harness;

/// <summary>The machine a <see cref="HeadlessGame"/> runs on.</summary>
public sealed record HeadlessOptions
{
    /// <summary>Kept after the game. When null, a temporary folder is used and removed.</summary>
    public string? DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public DateTimeOffset StartTime { get; init; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public int Seed { get; init; } = 1;

    public string DeviceId { get; init; } = "headless";

    public bool IsDebugBuild { get; init; }

    /// <summary>Whether the introduction and the tutorials play. Otherwise every start finds them completed.</summary>
    public bool IsNewcomer { get; init; }

    /// <summary>Whether a start may bring up the popup of a bundle's offer, as most restarts would.</summary>
    public bool ShowsOffers { get; init; }

    public AppSettings Settings { get; init; } = new();

    /// <summary>
    /// Whether each frame first waits for the outside services to answer, which makes runs repeatable. Turn it off to see
    /// the game against a server that is slow.
    /// </summary>
    public bool WaitsForAnswers { get; init; } = true;

    /// <summary>A catch-up or a time skip ends with the frame that began it, however slow the machine is.</summary>
    public bool WaitsForReplays { get; init; } = true;

    /// <summary>Puts a clock of the host's own between the fake one and the game. Asked at every start.</summary>
    public Func<TimeProvider, TimeProvider>? WrapClock { get; init; }

    /// <summary>Runs before every start: the place to write preferences or files, or to plug in a device.</summary>
    public Action<Runtime>? Prepare { get; init; }
}
