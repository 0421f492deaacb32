using System.CommandLine;

namespace Velmora.Playtest.Bench;

/// <summary>Holds the game against its budgets of time and memory, and fails when one is exceeded.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measures the game against its budgets. Run it in the Release configuration.")
    {
        var only = new Argument<string>("only")
        {
            Description = "Runs just the measurements whose class name contains this.",
            DefaultValueFactory = _ => "",
        };
        Add(only);
        SetAction(result => Run(result.GetValue(only)!));
    }

    private static int Run(string only)
    {
        var kinds = typeof(BenchCommand).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IMeasurement)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name)
            .ToList();
        if (kinds.Count == 0)
        {
            Console.Error.WriteLine($"No measurement is called \"{only}\".");
            return 1;
        }

        var allMet = true;
        foreach (var reading in kinds.SelectMany(kind => ((IMeasurement)Activator.CreateInstance(kind)!).Take()))
        {
            var verdict = reading.IsWithinLimit ? "ok  " : "OVER";
            Console.WriteLine($"{verdict} {reading.Name,-44} {reading.Value,9:0.00} {reading.Unit} (limit {reading.Limit})");
            allMet &= reading.IsWithinLimit;
        }

        return allMet ? 0 : 1;
    }
}
