using Kelvasse.UI.Menus;
using Velmora.Data.Astronauts;
using Velmora.UI.Popups;

namespace Velmora.Tutorial.TutorialObjectives;

/// <summary>Met by buying the deposit, which brings in the bars. It is passed over when there is nothing to buy.</summary>
public sealed class PurchaseDeposit : TutorialObjective
{
    public required DepositData DepositData { get; init; }

    protected override void AddListeners()
    {
        if (Game.Deposits.Exists(deposit => deposit.Type == DepositData && deposit.Active))
        {
            ShowBars();
            Complete();
        }
        else if (!Game.Wallet.CanSpend(DepositData.Cost))
        {
            // The steps that follow all need the deposit.
            CompleteAll();
        }
        else
        {
            Events.Tutorial.UnlockDeposit += OnUnlockDeposit;
            Overlay.ShowPressIndicator(PressIndicatorType.FirstDeposit);
        }
    }

    protected override void RemoveListeners() => Events.Tutorial.UnlockDeposit -= OnUnlockDeposit;

    private static void ShowBars() => MenuService.Current.GetMenu<SharedMenu>().ShowTopAndBottomBars();

    private void OnUnlockDeposit(DepositData depositData)
    {
        if (depositData == DepositData)
        {
            Complete();
            ShowBars();
            Overlay.StopShowingPressIndicator();
        }
    }
}

/// <summary>Met by any upgrade of the first bought deposit. It is passed over when the player can pay for none.</summary>
public sealed class UpgradeDeposit : TutorialObjective
{
    protected override void AddListeners()
    {
        if (Game.Deposits.Find(deposit => deposit.Active) is not { } deposit || !CanUpgrade(deposit))
        {
            Complete();
            return;
        }

        var panel = MenuService.Current.GetMenu<DepositMenu>();
        if (!panel.IsActive || panel.IsHiding)
        {
            panel.DepositTapped(deposit);
        }

        Events.Tutorial.UpgradeDeposit += StopHandsAndComplete;
        Overlay.ShowPressIndicator(PressIndicatorType.UpgradeDeposit);
    }

    protected override void RemoveListeners() => Events.Tutorial.UpgradeDeposit -= StopHandsAndComplete;

    private static bool CanUpgrade(DepositState deposit) =>
        new[] { deposit.GetMineRateCost(), deposit.GetShipSpeedCost(), deposit.GetShipCargoCost() }.Any(Game.Wallet.CanSpend);
}

/// <summary>Met when the deposit's panel has opened.</summary>
public sealed class GotoPlanetObjective : TutorialObjective
{
    public required DepositData DepositData { get; init; }

    protected override void AddListeners()
    {
        // A panel that is open already would only change its content, and never report an opening.
        MenuService.Current.CloseCurrentScreen();
        Events.Tutorial.OpenDeposit += OnOpenDeposit;
        Overlay.ShowPressIndicator(PressIndicatorType.FirstDeposit);
    }

    protected override void RemoveListeners() => Events.Tutorial.OpenDeposit -= OnOpenDeposit;

    private void OnOpenDeposit(DepositData depositData)
    {
        if (depositData == DepositData)
        {
            StopHandsAndComplete();
        }
    }
}

/// <summary>Gives the player a first traveler, and is met by deploying any. If one is at work, it ends the tutorial.</summary>
public sealed class AssignTravelerObjective : TutorialObjective
{
    public required AstronautData TargetAstronaut { get; init; }

    protected override void AddListeners()
    {
        if (Game.Deposits.Exists(deposit => deposit.DeployedAstronaut >= 0))
        {
            Overlay.StopShowingPressIndicator();
            CompleteAll();
            return;
        }

        Game.Astronauts.Find(traveler => traveler.Astronaut == TargetAstronaut && !traveler.Collected)
            ?.GainCards(1, "Add default Astronaut");
        MenuService.Current.GetMenu<AstronautSelectPopup>().RePopulate();
        Overlay.ShowPressIndicator(PressIndicatorType.AssignAstronaut);
        Events.Tutorial.TravelerDeposit += StopHandsAndComplete;
    }

    protected override void RemoveListeners() => Events.Tutorial.TravelerDeposit -= StopHandsAndComplete;
}
