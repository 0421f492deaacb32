namespace Velmora.Playtest.Bench;

/// <summary>One thing that <c>bench</c> measures. Every implementation in this program is found and run.</summary>
internal interface IMeasurement
{
    IEnumerable<Reading> Take();
}

/// <summary>A measured value, which meets its budget when it does not exceed <paramref name="Limit"/>.</summary>
internal sealed record Reading(string Name, double Value, double Limit, string Unit)
{
    public bool IsWithinLimit => Value <= Limit;

    /// <summary>The fastest of several runs: on a shared machine the others mostly measure its other work.</summary>
    /// <param name="prepare">Runs before each run, off the clock.</param>
    public static Reading BestTime(string name, double limitMilliseconds, int runs, Action run, Action? prepare = null)
    {
        var best = double.MaxValue;
        for (var i = 0; i < runs; i++)
        {
            prepare?.Invoke();
            var started = TimeProvider.System.GetTimestamp();
            run();
            best = Math.Min(best, TimeProvider.System.GetElapsedTime(started).TotalMilliseconds);
        }

        return new(name, best, limitMilliseconds, "ms");
    }
}
