/*
 * Splits the mission table into consecutive ranks and reports a short rank or an objective that
 * cannot be met. Each rank is judged together with the one just before it, because a boost
 * objective depends on the rewards handed out there.
 */
using Velmora.Data.Loading;
using Velmora.Data.Missions;
using Velmora.Data.Missions.Objectives;
using Velmora.Data.Missions.Rewards;
using Velmora.Data.Research;

namespace Velmora.Data.Rules;

/// <summary>Ranks are whole, and no mission asks for what the player cannot give.</summary>
public sealed class MissionRules : IDefinitionRule
{
    public void Check(GameConfig config, DefinitionFaults faults)
    {
        // The first rank has nothing before it, so a boost objective there is reported whatever
        // the table gives later.
        MissionData[] previous = [];
        // Only the last chunk can be short, and none is empty, so taking its first mission is
        // safe.
        foreach (var rank in config.Missions.Chunk(MissionData.PerRank))
        {
            if (rank.Length < MissionData.PerRank)
            {
                faults.Add(rank[0], $"its rank has fewer than {MissionData.PerRank} missions");
            }

            foreach (var mission in rank)
            {
                if (Obstacle(mission.Objective, previous) is { } obstacle)
                {
                    faults.Add(mission, obstacle);
                }
            }

            previous = rank;
        }
    }

    /// <summary>
    /// Returns null when nothing stands in the way. A boost gift in the same rank does not count,
    /// since only the previous rank is searched.
    /// </summary>
    private static string? Obstacle(ObjectiveData objective, MissionData[] previousRank) => objective switch
    {
        // A charge given any earlier may be spent by now.
        UseBoostData use when !previousRank.Any(mission => mission.Reward is Boost gift && gift.Type == use.Boost) =>
            $"the rank before must give the boost \"{use.Boost}\"",
        ResearchNodeData { Research: Planetary or { Enabled: false } } research =>
            $"\"{research.Research}\" never counts as researched",
        DiscoverResourceData { Resource: RecipeData recipe } => $"only an ore can be discovered, and \"{recipe}\" is none",
        _ => null,
    };
}
