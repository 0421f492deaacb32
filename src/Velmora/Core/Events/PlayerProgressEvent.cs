/*
 * Relays mission and rank signals independently. Raising MissionComplete triggers neither
 * AllMissionComplete nor RankUp, so the raiser has to call the method for each one that applies.
 */
using Velmora.Data.Missions;

namespace Velmora.Events;

/// <summary>Missions and rank.</summary>
public sealed class PlayerProgressEvent
{
    public event Action? AllMissionComplete;

    public event Action<MissionData>? MissionComplete;

    public event Action<int>? RankUp;

    public void OnAllMissionComplete() => AllMissionComplete?.Invoke();

    public void OnMissionComplete(MissionData missionData) => MissionComplete?.Invoke(missionData);

    public void OnRankUp(int rankReached) => RankUp?.Invoke(rankReached);
}
