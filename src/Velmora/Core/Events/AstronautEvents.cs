/*
 * Relays four signals that carry no payload, so a handler learns that something happened but not
 * to which traveler. Nothing is stored for handlers that subscribe later.
 */
namespace Velmora.Events;

/// <summary>Travelers being deployed, withdrawn, promoted and given cards.</summary>
public sealed class AstronautEvents
{
    public event Action? RemoveAstronaut;

    public event Action? ChooseAstronaut;

    public event Action? LevelUp;

    public event Action? AstronautCardsChanged;

    public void OnRemoveAstronaut() => RemoveAstronaut?.Invoke();

    public void OnChooseAstronaut() => ChooseAstronaut?.Invoke();

    public void OnLevelUp() => LevelUp?.Invoke();

    public void OnAstronautCardsChanged() => AstronautCardsChanged?.Invoke();
}
