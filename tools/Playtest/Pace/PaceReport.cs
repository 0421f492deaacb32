/*
 * Compares what a diary recorded with fixed time limits and with the full list of things to buy,
 * and prints both the course of the game and the verdict. Targets and NeverBought are worked out
 * from the diary on each access, so read them once play has ended. The verdict needs every target
 * met and nothing left unbought.
 */
using Velmora.Data.Missions;
using Velmora.Data.Research;

namespace Velmora.Playtest.Pace;

/// <summary>Holds a playthrough against the pace that the game is meant to have.</summary>
internal sealed class PaceReport(Diary diary, GameConfig config)
{
    public static readonly TimeSpan WholeGame = TimeSpan.FromHours(100);

    public bool MeetsTargets => Targets.All(target => target.IsMet) && NeverBought.Count == 0;

    private Target[] Targets =>
    [
        new("first sale", diary.FirstSale, TimeSpan.FromMinutes(2)),
        new("rank 2", diary.WhenReached(2), TimeSpan.FromMinutes(5)),
        new("smelter", diary.WhenBought<Smelter>(), TimeSpan.FromMinutes(25), Least: TimeSpan.FromMinutes(10)),
        new("crafter", diary.WhenBought<Crafter>(), TimeSpan.FromHours(2)),
        new("first travel", diary.WhenBought<Planetary>(), TimeSpan.FromHours(24), Least: TimeSpan.FromHours(8)),
        new("last rank", diary.WhenReached(LastRank(config)), WholeGame),
        new("longest wait in the first 30 min", diary.LongestWait, TimeSpan.FromMinutes(2)),
        new("longest single rank", diary.RankLengths.Max(), TimeSpan.FromHours(4)),
    ];

    private List<DataAsset> NeverBought =>
        [.. config.Deposits.Concat<DataAsset>([.. config.Alloys, .. config.Items, .. config.Research]).Except(diary.Bought.Keys)];

    /// <summary>
    /// Rank 1 needs no missions and each full set adds one rank: if a set were 3, 30 missions would
    /// give 10 + 1 = 11. Integer division drops an incomplete set.
    /// </summary>
    public static int LastRank(GameConfig config) => (config.Missions.Length / MissionData.PerRank) + 1;

    public void WriteRanks(TextWriter output)
    {
        output.WriteLine($"{"rank",4} {"reached",9} {"lasted",9} {"planet value",13} {"income/s",9}  first bought");
        foreach (var (rank, length) in diary.Ranks.Zip(diary.RankLengths))
        {
            // The start counts and the end does not, so something bought at the very moment of a
            // rank-up is listed once, under the new rank.
            var bought = diary.Bought.Where(entry => entry.Value >= rank.Time && entry.Value < rank.Time + length);
            output.WriteLine(
                $"{rank.Rank,4} {Show(rank.Time),9} {Show(length),9} {DisplayFormat.DisplayAmount(rank.PlanetValue),13} "
                + $"{DisplayFormat.DisplayAmount(rank.Income),9}  {string.Join(", ", bought.Select(entry => entry.Key))}");
        }

        // The first planet is where the game starts, so the first travel belongs to the second
        // planet. Zip stops at the shorter list, which leaves out planets not reached.
        foreach (var (planet, time) in config.Planets.Skip(1).Zip(diary.Travels))
        {
            output.WriteLine($"Landed on {planet.Name} at {Show(time)}.");
        }
    }

    public void WriteTargets(TextWriter output)
    {
        foreach (var target in Targets)
        {
            var wanted = (target.Least > TimeSpan.Zero ? $"{Show(target.Least)} to " : "within ") + Show(target.Most);
            Write(target.IsMet, target.Name, target.Actual is { } actual ? Show(actual) : "never", wanted);
        }

        var missing = NeverBought;
        Write(missing.Count == 0, "deposits, recipes, nodes not bought", $"{missing.Count}", string.Join(", ", missing));

        void Write(bool isMet, string name, string actual, string note) =>
            output.WriteLine($"{(isMet ? "ok" : "MISSED"),-7}{name,-36}{actual,9}  {note}".TrimEnd());
    }

    /// <summary>
    /// Total hours are used because Hours alone wraps at a day: 26 hours show as 26:00:00, not
    /// 2:00:00.
    /// </summary>
    private static string Show(TimeSpan time) => $"{(int)time.TotalHours}:{time.Minutes:00}:{time.Seconds:00}";

    private sealed record Target(string Name, TimeSpan? Actual, TimeSpan Most, TimeSpan Least = default)
    {
        /// <summary>
        /// Both limits are inclusive. A null Actual makes either comparison false, so something
        /// that never happened misses its target even when Least is zero.
        /// </summary>
        public bool IsMet => Actual >= Least && Actual <= Most;
    }
}
