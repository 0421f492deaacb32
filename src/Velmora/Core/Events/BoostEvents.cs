/*
 * Hands subscribers a boost's state on activation, but its data and an amount on a gain, keeping
 * neither.
 */
using Velmora.Data.Boosts;

namespace Velmora.Events;

/// <summary>Boosts being activated and gained.</summary>
public sealed class BoostEvents
{
    public event Action<BoostState>? Activated;

    public event Action<BoostData, int>? Gained;

    public void OnActivated(BoostState boost) => Activated?.Invoke(boost);

    public void OnGained(BoostData boostData, int amount) => Gained?.Invoke(boostData, amount);
}
