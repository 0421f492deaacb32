using System.Text.Json.Serialization;
using Velmora.Data.Missions;

namespace Velmora.State.Missions;

/// <summary>One of the current rank's missions.</summary>
public sealed class MissionState : ISaveHooks, IDisposable
{
    public bool Completed;
    public bool Claimed;

    [JsonInclude]
    private string _missionId = "";

    public MissionState(MissionData mission)
    {
        Mission = mission;
        _missionId = AssetIds.Of(mission, AssetIds.Mission);
    }

    private MissionState() { }

    /// <summary>Missing only in a loaded record whose mission is gone, until <see cref="MissionSystem"/> replaces it.</summary>
    public MissionData Mission { get; private set; } = null!;

    /// <summary>Null until the mission is started; those of a rank that waits for travel start on the next planet.</summary>
    public IObjective? Objective { get; private set; }

    public bool Active => !Completed && Objective is not { Completed: true };

    public string GetMissionId() => _missionId;

    /// <summary>Tracks the objective from now on.</summary>
    public void Start()
    {
        Objective?.Dispose();
        var objective = Mission.Objective.CreateInstance();
        objective.Initialize(Mission.Objective);
        Objective = objective;
    }

    public bool Claim()
    {
        if (Claimed || !Completed)
        {
            return false;
        }

        Mission.Reward.Claim(ServiceLocator.Instance.Require<GameState>(), Mission);
        Claimed = true;
        return true;
    }

    public void Reset() => Completed = Claimed = false;

    public void Dispose() => Objective?.Dispose();

    public void OnAfterDeserialize() => Mission = AssetIds.Find<MissionData>(_missionId)!;
}
