namespace Velmora.Core;

/// <summary>The popup that reports a time away.</summary>
public interface IWelcomeBackPopup
{
    /// <summary>Fills the popup, and takes the <paramref name="minutes"/> that were replayed off the idle-time budget.</summary>
    /// <param name="max">The budget ran out before the player returned.</param>
    void SetOfflineTime(long minutes, bool max);

    void SetShowSevenDaysAwayPopup();

    /// <summary>Shows the popup, unless it is showing already.</summary>
    void ShowWelcomeBack();
}

/// <summary>The popup that stays up while time is being skipped.</summary>
public interface IBusyPopup
{
    void SetBusy(bool busy);
}

/// <summary>What a return needs to know of the tutorial.</summary>
public interface ITutorialStatus
{
    /// <summary>A tutorial is current and not yet complete.</summary>
    bool HasUnfinishedTutorial { get; }
}
