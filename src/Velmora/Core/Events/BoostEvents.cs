namespace Velmora.Events;

/// <summary>Boosts being activated and gained.</summary>
public sealed class BoostEvents
{
}
