/*
 * Relays one signal without a payload; without subscribers the raise does nothing.
 */
namespace Velmora.Events;

/// <summary>Crate cards being claimed.</summary>
public sealed class CrateEvents
{
    public event Action? ClaimSciencePointsCard;

    public void OnClaimSciencePointsCard() => ClaimSciencePointsCard?.Invoke();
}
