using Velmora.Data.Boosts;

namespace Velmora.Tests.Game;

/// <summary>Takes the place of the screens that the model calls, and notes what it is told.</summary>
internal sealed class FakeScreens : IToasts, IDepositChooser, IWelcomeBackPopup, IBusyPopup, ITutorialStatus
{
    /// <summary>Replaces whichever of the real screens have registered, and keeps the others from doing so.</summary>
    public FakeScreens()
    {
        foreach (var role in typeof(FakeScreens).GetInterfaces())
        {
            ServiceLocator.Instance.Remove(role);
            ServiceLocator.Instance.RegisterInstance(role, this);
        }
    }

    public List<string> Toasts { get; } = [];

    public BoostState? AwaitsDeposit { get; private set; }

    public (long Minutes, bool Max)? OfflineTime { get; private set; }

    public bool HasSevenDaysGift { get; private set; }

    public bool IsWelcoming { get; private set; }

    public bool IsBusy { get; private set; }

    public bool HasUnfinishedTutorial { get; set; }

    public void Show(string term) => Toasts.Add(term);

    public void ChooseDepositFor(BoostState boost) => AwaitsDeposit = boost;

    public void SetOfflineTime(long minutes, bool max) => OfflineTime = (minutes, max);

    public void SetShowSevenDaysAwayPopup() => HasSevenDaysGift = true;

    public void ShowWelcomeBack() => IsWelcoming = true;

    public void SetBusy(bool busy) => IsBusy = busy;
}
