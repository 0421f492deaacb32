/*
 * Carries out the taps of the developers' panel. Cheats go through RemoteDebugConsole or straight
 * to the game state, and scenery switches only raise debug events for others to handle. The
 * amounts belong to the popup instance and change from press to press, with adding and spending
 * cash sharing one of them. Tutorial rows clear a tutorial's completion and trigger it again.
 */
using System.Globalization;
using Velmora.DevTools;
using Velmora.Utils;

namespace Velmora.UI.Popups;

/// <summary>The developers' panel. Its amounts are texts, as a command takes them, and grow by gaining zeros.</summary>
public sealed partial class DebugPopup : TintedPopup
{
    private const int SciencePointsPerPress = 100;

    private string _nextAmountStuff = "9999";
    private string _nextAmount = "9430000";
    private int _amountAstronautCards = 1;

    /// <summary>
    /// Looked up on every use, not kept, so a newly registered state is picked up; throws if none
    /// is registered.
    /// </summary>
    private static GameState State => ServiceLocator.Instance.Require<GameState>();

    private static GameEvents Events => ServiceLocator.Instance.Require<GameEvents>();

    public static void PlusOneRank() => RemoteDebugConsole.RankUp();

    public static void CompleteAllMissions() => RemoteDebugConsole.CompleteAllMissions();

    public static void AddSciencePoints() => State.Wallet.GainSciencePoints(SciencePointsPerPress, runCollectAnim: true);

    public static void ClearBindingAccount()
    {
        var preferences = Runtime.Current.Preferences;
        // Only leaves a mark for the next start and saves it now; the current binding is not
        // touched here.
        preferences.SetInt(PreferenceKeys.ClearDeviceId, 1);
        preferences.TrySave();
    }

    public static void TogglePlanetGO() => Events.Debug.OnPlanetToogle();

    public static void TogglePlanetPlane() => Events.Debug.OnPlanetTooglePlane();

    public static void TogglePlanetStationaryTrees() => Events.Debug.OnPlanetToogleStationaryTrees();

    public static void TogglePlanetMovingTrees() => Events.Debug.OnPlanetToogleMovingTrees();

    public static void ToggleTransportShipsMovement() => Events.Debug.OnToggleTransportShips();

    public static void ToggleDeposits() => Events.Debug.OnToggleDeposits();

    public void PlusStuff()
    {
        RemoteDebugConsole.AddAllOres([_nextAmountStuff]);
        RemoteDebugConsole.AddAllAlloys([_nextAmountStuff]);
        RemoteDebugConsole.AddAllItems([_nextAmountStuff]);
        // Grows after use: the first press gives 9999 and the next 9999000, as long as that is
        // within LargestStock.
        _nextAmountStuff = Grown(_nextAmountStuff, "000", RemoteDebugConsole.LargestStock);
    }

    public void PlusOneBillion()
    {
        // Grows before use, so the first press adds 943000000, not 9430000.
        _nextAmount = Grown(_nextAmount, "00", double.MaxValue);
        RemoteDebugConsole.AddMoneyLarge([_nextAmount]);
    }

    public void MinusOneBillion()
    {
        // A refused spend takes nothing but drops three digits for the next press: 943000000, then
        // 943000, then 943. The length check keeps at least one digit, which ValueOf needs to
        // parse.
        if (!State.Wallet.Spend(ValueOf(_nextAmount)) && _nextAmount.Length > 3)
        {
            _nextAmount = _nextAmount[..^3];
        }
    }

    public void AddAstronautCards()
    {
        foreach (var astronaut in State.Astronauts)
        {
            astronaut.GainCards(_amountAstronautCards, "debug");
        }

        // Successive presses give each astronaut one card, then two, then three.
        _amountAstronautCards++;
    }

    public void BindingAccount()
    {
        Close();
        Manager.GetMenu<MessagePopup>().ShowMessage(
            Localization.Translate("Binding Account"),
            Localization.Translate("Input Device ID"),
            deviceId =>
            {
                Log.Info("Device ID:" + deviceId);
                RemoteDebugConsole.BindingAccount(deviceId);
            });
    }

    public void TriggerUnlockCrafter() => RestartTutorial("ProductionTutorialOnUnlockSmelter");

    public void TriggerOpenProdution()
    {
        // This tutorial plays on the production screen, and its lock would keep the player from opening it.
        if (State.Smelter && MenuService.Current.CurrentMenu is not ProductionMenu)
        {
            MenuService.Current.ToggleMenu<ProductionMenu>();
        }

        RestartTutorial("ProductionTutorialWhenOpenProductionMenu");
    }

    public void ClosePopup()
    {
        UISoundType.ConfirmButtom.Play();
        Close();
    }

    private static void ToggleFrameCounter() => Runtime.Current.Stage.Root.GetInChildren<FPSCounter>()?.ChangeFPSState();

    private static double ValueOf(string amount) => double.Parse(amount, CultureInfo.InvariantCulture);

    /// <summary>
    /// With double.MaxValue as the limit, a text too large for a double parses as infinity, fails
    /// the comparison and stays at its last finite amount.
    /// </summary>
    private static string Grown(string amount, string zeros, double limit) =>
        ValueOf(amount + zeros) <= limit ? amount + zeros : amount;

    private void RestartTutorial(string assetName)
    {
        if (Array.Find(State.Tutorials, state => state.Data.AssetName == assetName) is not { } tutorial)
        {
            return;
        }

        // Under the tutorial's lock the panel could not be closed, and it covers what the tutorial points at.
        Close();
        // Cleared before the event is raised, so that its handlers see the tutorial as unfinished.
        tutorial.IsComplete = false;
        Events.Tutorial.OnTutorialTrigger(tutorial);
    }
}
