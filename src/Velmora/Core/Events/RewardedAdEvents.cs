namespace Velmora.Events;

/// <summary>Rewarded ads paying out, and coming and going.</summary>
public sealed class RewardedAdEvents
{
    public event Action? AdFinished;

    public event Func<Task>? AdFinishedAsync;

    public event Action<bool>? AdRewardedAvailabilityChanged;

    public void OnAdFinished() => AdFinished?.Invoke();

    public void OnAdRewardedAvailabilityChanged(bool status) => AdRewardedAvailabilityChanged?.Invoke(status);

    /// <summary>Runs each handler up to its first wait, and waits for none.</summary>
    public void OnAdFinishedAsyn() => _ = AdFinishedAsync?.Invoke();
}
