using System.Collections;
using Velmora.Data.Missions;
using Velmora.State.Missions;

namespace Velmora.Core;

/// <summary>Watches the current rank's missions, and raises the rank once all of them are done.</summary>
public sealed class MissionSystem : GameSystem
{
    protected override void Start()
    {
        if (State.Missions is null or [] || State.Missions.Any(mission => mission?.Mission is null))
        {
            CreateMissions();
        }

        StartUnlessWaitingForTravel();
    }

    public override void Dispose() { }

    public bool AllMissionsCompleted() => State.Missions?.All(mission => mission.Completed) ?? false;

    /// <summary>Pays the rewards and moves on to the next rank's missions, if every mission is completed.</summary>
    /// <param name="debugMode">Raises the rank even so, without rewards or new missions; the answer is still false.</param>
    public bool RankUp(bool debugMode)
    {
        if (!AllMissionsCompleted())
        {
            if (debugMode)
            {
                RaiseRank();
            }

            return false;
        }

        foreach (var mission in State.Missions!)
        {
            mission.Claim();
            mission.Dispose();
        }

        RaiseRank();
        CreateMissions();
        StartUnlessWaitingForTravel();
        Events.Badge.OnBadgeChanged(eBadge.RankUpAble, State.RankUp, "");
        Events.Tutorial.OnRankUp(State.Rank);
        Events.PlayerProgress.OnRankUp(State.Rank);
        return true;
    }

    /// <summary>Takes the current rank's missions from the table; past its end the player has none.</summary>
    public void CreateMissions()
    {
        var missions = State.Config.Missions.Skip((State.Rank - 1) * MissionData.PerRank).Take(MissionData.PerRank).ToArray();
        State.Missions = missions.Length == MissionData.PerRank ? [.. missions.Select(data => new MissionState(data))] : null;
    }

    public void InitializeMissions()
    {
        foreach (var mission in State.Missions ?? [])
        {
            Begin(mission);
        }
    }

    /// <summary>Starts the missions that waited for the player to reach this planet.</summary>
    public void InitializeMissionsOnPlanetary()
    {
        // Missions that did not wait, as after a rank raised by hand, are watched already and must not complete twice.
        foreach (var mission in State.Missions ?? [])
        {
            if (mission.Objective is null)
            {
                Begin(mission);
            }
        }
    }

    /// <summary>Waits for the objective and announces it. For a mission loaded as completed, that restores the badge.</summary>
    public IEnumerator Evaluate(MissionState mission)
    {
        while (mission.Active)
        {
            yield return null;
        }

        mission.Completed = true;
        Events.Tutorial.OnMissionComplete(mission.Mission);
        Events.PlayerProgress.OnMissionComplete(mission.Mission);
        State.RankUp = AllMissionsCompleted();
        Events.Badge.OnBadgeChanged(eBadge.RankUpAble, State.RankUp, "");
        if (State.RankUp)
        {
            Events.PlayerProgress.OnAllMissionComplete();
            AnalyticsController.Current?.LogMissionCompleted("mission_completed", $"{mission.GetMissionId()}_rank_{State.Rank}");
        }
        else
        {
            AnalyticsController.Current?.LogMissionCompleted("rank_up", $"rank_{State.Rank}");
        }
    }

    private void Begin(MissionState mission)
    {
        mission.Start();
        Scheduler.Schedule(Evaluate(mission));
    }

    private void RaiseRank()
    {
        State.RankUp = false;
        State.Rank++;
    }

    private void StartUnlessWaitingForTravel()
    {
        if (!State.IsPlanetaryLockQuest)
        {
            InitializeMissions();
        }
    }
}
