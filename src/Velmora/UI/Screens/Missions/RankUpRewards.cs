/*
 * Shows the rewards of a rank's missions side by side under one caption. Create lays out a fixed
 * set of empty displays and attaches the component to their node. UpdateRewards then fills them by
 * position, stopping at the shorter of the two sequences.
 */
using Velmora.Data.Missions;
using Velmora.State.Missions;
using static Velmora.UI.Theme.Kit;

namespace Kelvasse.UI;

/// <summary>The strip of what the rank's missions pay.</summary>
public sealed class RankUpRewards : Component
{
    private readonly RewardDisplay[] _rewards = [.. Enumerable.Range(0, MissionData.PerRank).Select(_ => new RewardDisplay())];

    public static RankUpRewards Create()
    {
        var strip = new RankUpRewards();
        Well(Row(strip._rewards.Select(reward => reward.Node.Grow()).Prepend(Caption("Missions/Rewards"))))
            .Padding(Metrics.CardPadding, 14)
            .With(strip);
        return strip;
    }

    public void UpdateRewards(IEnumerable<MissionState> missions)
    {
        foreach (var (display, mission) in _rewards.Zip(missions))
        {
            display.UpdateReward(mission.Mission.Reward);
        }
    }
}
