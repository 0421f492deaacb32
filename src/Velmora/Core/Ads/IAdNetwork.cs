namespace Velmora.Advertisements;

/// <summary>
/// A supplier of rewarded videos. It notifies on the main thread, and every video it was asked for ends in either
/// <see cref="ShowFailed"/> or <see cref="Closed"/>, with <see cref="Rewarded"/>, if it was earned, before that.
/// </summary>
public interface IAdNetwork
{
    event Action? Opened;

    event Action? Started;

    event Action<string>? Clicked;

    event Action? Ended;

    event Action<string>? Rewarded;

    event Action? Closed;

    event Action<AdError>? ShowFailed;

    event Action<bool>? AvailabilityChanged;

    bool IsVideoAvailable { get; }

    void ShowVideo(string placement);
}

public readonly record struct AdError(int Code, string Description);
