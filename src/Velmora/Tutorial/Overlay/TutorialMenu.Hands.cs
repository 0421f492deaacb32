/*
 * Brings out the hands for a tutorial step and puts them away again. ShowPressIndicator starts a
 * coroutine that waits for the overlay's own animation, prepares the view by a camera flight or by
 * opening the quest popup, and only then aims the hands through HandTargets. An indicator's
 * numeric value is its first index in _pressIndicators. Hands already out stay out, so a caller
 * that changes hands stops the old ones first.
 */
using System.Collections;
using Velmora.Camera;
using Velmora.UI.Popups;
using Velmora.View;

namespace Velmora.UI.Menus;

// The pointing hands, and the camera flights that bring their targets into view.
public sealed partial class TutorialMenu : ITutorialHands
{
    private const int HandsInATrio = 3;

    // The camera stops a little to the right of the first deposit, which keeps the mothership in the picture.
    private static readonly Vector3 BesideFirstDeposit = new(3, 0, 0);

    private PressIndicatorType _currentIndicator = PressIndicatorType.None;
    private Coroutine? _showPressIndicatorRoutine;

    public IReadOnlyList<PointingHand> Hands => _pressIndicators;

    private static MainCamera? MapCamera => PerspectiveCamera.Main?.Node.Get<MainCamera>();

    public void ShowPressIndicator(PressIndicatorType indicatorNo)
    {
        _currentIndicator = indicatorNo;
        _showPressIndicatorRoutine = StartCoroutine(ShowHands(indicatorNo));
    }

    public void StopShowingPressIndicator()
    {
        if (!IsActive)
        {
            return;
        }

        Log.Info("StopShowingPressIndicator...");
        // The popup was opened by ShowHands for these hands, so it leaves with them.
        if (_currentIndicator == PressIndicatorType.CompleteMission)
        {
            Manager.HideMenu<QuestPopup>();
        }

        PutAway(_pressIndicators);
    }

    public void StopShowingDepositUpgradeHandsInAir()
    {
        // Asked first because PutAway also stops whichever routine is running and frees the
        // camera, which may be serving another hand.
        if (IsLit(PressIndicatorType.UpgradeDeposit))
        {
            PutAway(HandsOf(PressIndicatorType.UpgradeDeposit));
        }
    }

    public void StopShowingSellOreHandsInAir()
    {
        if (IsLit(PressIndicatorType.SellOreSelect) || IsLit(PressIndicatorType.SellOreSell))
        {
            PutAway([.. HandsOf(PressIndicatorType.SellOreSelect), .. HandsOf(PressIndicatorType.SellOreSell)]);
        }
    }

    private bool IsLit(PressIndicatorType type) => IsActive && _pressIndicators[(int)type].Node.Active;

    /// <summary>
    /// A trio fills three indexes from its type's value: UpgradeDeposit, 1, gives 1 to 3, and
    /// CompleteMission, 7, gives 7 to 9. None, at -1, gives no hand.
    /// </summary>
    private IEnumerable<PointingHand> HandsOf(PressIndicatorType type) =>
        _pressIndicators.Where((_, index) => index >= (int)type && index < (int)type + type switch
        {
            PressIndicatorType.UpgradeDeposit or PressIndicatorType.CompleteMission => HandsInATrio,
            _ => 1,
        });

    private void PutAway(IEnumerable<PointingHand> hands)
    {
        // Stopped before the hands are hidden, or a routine still waiting on an animation or a
        // flight would bring them out afterwards.
        _showPressIndicatorRoutine?.Stop();
        foreach (var hand in hands)
        {
            hand.Node.Active = false;
        }

        MapCamera?.StopUpdatingForTutorial(false);
    }

    private IEnumerator ShowHands(PressIndicatorType type)
    {
        while (IsPlayingAnimation)
        {
            yield return null;
        }

        var state = ServiceLocator.Instance.Require<GameState>();
        if (type is PressIndicatorType.FirstDeposit or PressIndicatorType.MotherShip && MapCamera is { } camera)
        {
            // Held beyond the flight, so that the target stays in view; PutAway lets go. Without a
            // map camera the flight is skipped and the hand comes out at once.
            camera.StopUpdatingForTutorial(true);
            yield return type == PressIndicatorType.FirstDeposit
                ? camera.CenterCameraOn(state.Deposits[0].Position + BesideFirstDeposit)
                : camera.MoveCameraOnPosition(state.Config.ShipPosition);
        }
        else if (type == PressIndicatorType.CompleteMission)
        {
            MenuService.Current.CloseCurrentScreen();
            Manager.ShowMenu<QuestPopup>();
        }

        // The position, 0 to 2 in a trio, picks the target, so the second mission hand gets
        // "Mission 2".
        foreach (var (position, hand) in HandsOf(type).Index())
        {
            hand.PointAt(HandTargets.Of(type, position, state));
        }
    }
}
