namespace Velmora.Playtest.Bench;

/// <summary>One thing that <c>bench</c> measures. Every implementation in this program is found and run.</summary>
internal interface IMeasurement
{
    IEnumerable<Reading> Take();
}

/// <summary>A measured value, which meets its budget when it does not exceed <paramref name="Limit"/>.</summary>
internal sealed record Reading(string Name, double Value, double Limit, string Unit, string? Remark = null)
{
    public bool IsWithinLimit => Value <= Limit;

    /// <summary>The readings that this one is the worst of.</summary>
    public IReadOnlyList<Reading> Rivals { get; private init; } = [];

    public static Reading Worst(string subject, IEnumerable<Reading> readings)
    {
        var ranked = readings.OrderByDescending(reading => reading.Value).ToList();
        return ranked[0] with { Name = $"{subject}, worst of {ranked.Count}: {ranked[0].Name}", Rivals = ranked };
    }

    public static Reading Median(string name, double limit, IEnumerable<double> milliseconds)
    {
        var runs = milliseconds.Order().ToList();
        return new(name, runs[runs.Count / 2], limit, "ms", $"slowest of {runs.Count}: {runs[^1]:0.0}");
    }

    public static Reading Mean(string name, double limit, IReadOnlyList<double> milliseconds) =>
        new(name, milliseconds.Average(), limit, "ms", $"slowest of {milliseconds.Count}: {milliseconds.Max():0.0}");

    public static double Milliseconds(Action run)
    {
        var started = TimeProvider.System.GetTimestamp();
        run();
        return TimeProvider.System.GetElapsedTime(started).TotalMilliseconds;
    }
}
