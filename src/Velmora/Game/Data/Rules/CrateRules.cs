using Velmora.Data.Crates;
using Velmora.Data.Loading;
using TravelerRarity = Velmora.Data.Astronauts.RarityType;

namespace Velmora.Data.Rules;

/// <summary>Every deck that a crate may deal can be dealt.</summary>
public sealed class CrateRules : IDefinitionRule
{
    /// <summary>Three in every deck, and the ninth card may be a fourth.</summary>
    private const int MostTravelerCards = 4;

    public void Check(GameConfig config, DefinitionFaults faults)
    {
        foreach (var crate in config.Crates)
        {
            CheckRanges(crate, faults);
            foreach (var rarity in WalkRarities(crate, faults))
            {
                if (config.Astronauts.All(traveler => traveler.Rarity != rarity))
                {
                    faults.Add(crate, $"astronauts: there is no {rarity} traveler to draw");
                }
            }
        }

        var rarities = Enum.GetValues<TravelerRarity>().Length;
        if (config.AstronautRaritiesSpr.Length != rarities)
        {
            faults.Add(DefinitionLoader.ConfigFile, "", $"astronautRaritiesSpr: must have {rarities} entries");
        }
    }

    private static void CheckRanges(CrateData crate, DefinitionFaults faults)
    {
        var (science, cash) = (crate.SciencePoints, crate.Cash);
        (string Key, bool IsReversed)[] ranges =
        [
            ("ores", crate.Ores.min > crate.Ores.max),
            ("sciencePoints", science.minLow > science.maxLow || science.minHigh > science.maxHigh),
            ("cash", cash.minLow > cash.maxLow || cash.minHigh > cash.maxHigh),
        ];
        foreach (var (key, _) in ranges.Where(range => range.IsReversed))
        {
            faults.Add(crate, $"{key}: a minimum is above its maximum");
        }
    }

    /// <summary>The rarities that the traveler cards can take.</summary>
    private static HashSet<TravelerRarity> WalkRarities(CrateData crate, DefinitionFaults faults)
    {
        var rows = crate.Astronauts;

        // A row of chance 1 pins one card and passes on; the first of any other chance deals all the remaining cards.
        var pinned = rows.TakeWhile(row => row.chance == 1).Count();
        var needed = pinned >= MostTravelerCards ? MostTravelerCards
            : rows.ElementAtOrDefault(pinned)?.chance < 1 ? pinned + 2
            : pinned + 1;
        if (rows.Length < needed)
        {
            faults.Add(crate, $"astronauts: dealing {MostTravelerCards} traveler cards runs past the last row");
        }

        return [.. rows.Take(needed).Select(row => row.rarity)];
    }
}
