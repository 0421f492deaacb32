/*
 * Finds by reflection the measurements whose class names begin with the argument, and turns their
 * readings into an exit code. Several matches each run in a child process of this same program,
 * which is called with one full name and so comes back to the branch for a single match. There the
 * readings are printed, and one over its limit fails the run.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Velmora.Playtest.Bench;

/// <summary>Holds the game against its budgets of time and memory, and fails when one is exceeded.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measures the game against its budgets. Run it in the Release configuration.")
    {
        var only = new Argument<string>("only")
        {
            Description = "Runs just the measurements whose class name begins like this.",
            DefaultValueFactory = _ => "",
        };
        var all = new Option<bool>("--all") { Description = "Lists every screen's figure, not just the worst." };
        Add(only);
        Add(all);
        SetAction(given => Run(given.GetValue(only)!, given.GetValue(all)));
    }

    private static int Run(string only, bool listsAll)
    {
        var kinds = typeof(BenchCommand).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IMeasurement)))
            .Where(type => type.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name)
            .ToList();
        if (kinds.Count == 0)
        {
            Console.Error.WriteLine($"No measurement is called \"{only}\".");
            return 1;
        }

        // A class name must not be the beginning of another's: the child given the shorter one
        // would match both and start children in its turn, without end.
        var failures = kinds is [var kind] ? Report(kind, listsAll) : kinds.Count(each => !PassesAlone(each, listsAll));
        // One failure and seven both give exit code 1, and none gives 0.
        return Math.Min(failures, 1);
    }

    // In a process of its own, a measurement finds neither code that others have warmed up nor memory that they have used.
    private static bool PassesAlone(Type kind, bool listsAll)
    {
        using var process = Process.Start("dotnet", [kind.Assembly.Location, "bench", kind.Name, $"--all={listsAll}"]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private static int Report(Type kind, bool listsAll)
    {
        var failures = 0;
        // An iterator as Take goes on only when asked, so a reading is printed before the next one
        // is measured.
        foreach (var reading in ((IMeasurement)Activator.CreateInstance(kind)!).Take())
        {
            // Rivals are printed but not counted, so a whole group of screens adds one failure at
            // most.
            failures += reading.IsWithinLimit ? 0 : 1;
            Print(reading, "");
            foreach (var rival in listsAll ? reading.Rivals : [])
            {
                Print(rival, "  ");
            }
        }

        return failures;
    }

    private static void Print(Reading reading, string indent) => Console.WriteLine(
        $"{(reading.IsWithinLimit ? "ok  " : "OVER")} {indent + reading.Name,-62} {reading.Value,8:0.00} {reading.Unit}"
        + $" (limit {reading.Limit:0.#}){(reading.Remark is null ? "" : $"; {reading.Remark}")}");
}
