/*
 * Gives trackers their common life cycle and derives completion and progress from Current and
 * Total. Initialize must come first, as it supplies the data, state and events that subclasses
 * read; Dispose ends the tracking. Nothing is pushed when an objective is met: MissionSystem asks
 * Completed on every step of its routine.
 */
using Velmora.Data.Missions.Objectives;

namespace Velmora.State.Missions;

/// <summary>Tracks one objective from <see cref="Initialize"/> until it is disposed. Its progress is never saved.</summary>
public interface IObjective : IDisposable
{
    double ProgressFloat { get; }

    string ProgressString { get; }

    double Current { get; }

    double Total { get; }

    bool Completed { get; }

    void Initialize(ObjectiveData data);
}

/// <summary>The tracker of an objective of kind <typeparamref name="T"/>.</summary>
public abstract class ObjectiveState<T> : IObjective
    where T : ObjectiveData
{
    /// <summary>
    /// Not capped at 1: 150 of 100 gives 1.5.
    /// </summary>
    public double ProgressFloat => Current / Total;

    public string ProgressString => $"{Display(Current)}/{Display(Total)}";

    public bool Completed => Current >= Total;

    public abstract double Current { get; }

    public abstract double Total { get; }

    protected T Data { get; private set; } = null!;

    protected GameState State { get; private set; } = null!;

    protected GameEvents Events { get; private set; } = null!;

    public void Initialize(ObjectiveData data)
    {
        // Throws when the data is of another kind than the tracker was written for.
        Data = (T)data;
        State = ServiceLocator.Instance.Require<GameState>();
        Events = ServiceLocator.Instance.Require<GameEvents>();
        // Must come last, because overrides use Data, State and Events at once.
        StartTracking();
    }

    public void Dispose()
    {
        // Events is still null if Initialize never got that far, and then there is nothing to
        // unsubscribe from.
        if (Events is not null)
        {
            StopTracking();
        }
    }

    protected virtual string Display(double amount) => DisplayFormat.DisplayAmount(amount);

    protected virtual void StartTracking() { }

    protected virtual void StopTracking() { }
}
