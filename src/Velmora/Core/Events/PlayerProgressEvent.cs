namespace Velmora.Events;

/// <summary>Missions and rank.</summary>
public sealed class PlayerProgressEvent
{
    public event Action? AllMissionComplete;

    public event Action<int>? RankUp;

    public void OnAllMissionComplete() => AllMissionComplete?.Invoke();

    public void OnRankUp(int rankReached) => RankUp?.Invoke(rankReached);
}
