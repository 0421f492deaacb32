using Velmora.Data.Missions.Objectives;
using Velmora.Data.Missions.Rewards;

namespace Velmora.Data.Missions;

/// <summary>One entry of the mission table, which lists <see cref="PerRank"/> missions for each rank in turn.</summary>
public sealed class MissionData : DataAsset
{
    public const int PerRank = 3;

    public required ObjectiveData Objective { get; init; }

    public required IReward Reward { get; init; }

    public string Description => Objective.ToString();
}
