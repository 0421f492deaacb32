namespace Velmora.Events;

/// <summary>Deposits being placed, bought and looked at.</summary>
public sealed class DepositEvents
{
    public event Action<DepositState>? Created;

    public event Action<DepositState>? Activated;

    /// <summary>The deposit panel shows the deposit; a locked one is bought if the player can pay.</summary>
    public event Action<DepositState>? Tapped;

    public event Action<DepositState?>? DepositMenuClosed;

    public event Action? ActivateDepositCircle;

    public event Action? DeactivateDepositCircle;

    public void OnCreated(DepositState state) => Created?.Invoke(state);

    public void OnActivated(DepositState state) => Activated?.Invoke(state);

    public void OnTapped(DepositState state) => Tapped?.Invoke(state);

    public void OnDepositMenuClosed(DepositState? state) => DepositMenuClosed?.Invoke(state);

    public void OnActivateDepositCircle() => ActivateDepositCircle?.Invoke();

    public void OnDeactivateDepositCircle() => DeactivateDepositCircle?.Invoke();
}
