/*
 * Fills a traveler card from the game state and keeps it current through the traveler events. One
 * of the Init overloads binds the card to a position in the traveler list by way of Take, which
 * also disconnects it. The owner then calls AddListeners to make it respond, and RemoveListeners
 * when the card goes out of use. Events lead back to UpdateInfo or UpdateAssociatedDepositNumber,
 * which read the traveler afresh, while a tap clears the "new" mark and opens the details popup.
 */
using Kelvasse.UI.Menus;
using Velmora.Store;
using Velmora.UI.Popups;
using StoreScreen = Kelvasse.UI.Menus.StoreMenu;

namespace Velmora.UI.MenuElements;

/// <summary>One traveler in a list: who they are, how far along, and where they work. A tap opens their details.</summary>
public sealed partial class AstronautCard : Component
{
    internal const string HowToFindTerm = "Open crates or visit the store to find your first traveler.";

    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private readonly GameEvents _events = ServiceLocator.Instance.Require<GameEvents>();
    /// <summary>
    /// A position in _gameState.Astronauts, not an id: the card shows whoever stands there, so the
    /// order of that list must hold while cards are bound to it.
    /// </summary>
    private int _astronautStateNumber;

    private AstronautState Traveler => _gameState.Astronauts[_astronautStateNumber];

    /// <summary>
    /// Viewed travelers are remembered by name, so the mark stays off for other cards of the same
    /// traveler and after a rebuild.
    /// </summary>
    private bool IsNew => !_gameState.AstronautsViewed.Contains(Traveler.Astronaut.Name);

    /// <summary>Shows a traveler who is not collected yet.</summary>
    public void Init(int astronautStateNo, bool notFound)
    {
        // Level, traits and deposit are left unfilled here, because Take hides their nodes when
        // isCollected is false.
        Take(astronautStateNo, isCollected: false);
        _portrait.ShowSilhouette(Traveler.Astronaut);
        _lblName?.Text = notFound ? "???" : Traveler.Astronaut.Name;
        _lblName?.Color = Palette.Muted;
    }

    public void Init(int astronautStateNo)
    {
        Take(astronautStateNo, isCollected: true);
        _portrait.Show(Traveler.Astronaut);
        _lblName?.Text = Traveler.Astronaut.Name;
        _traitIcons?.Show(Traveler.Astronaut, multiplier: 1);
        // Needs the number set by Take, since everything it shows is read through Traveler.
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        try
        {
            _levelText.Text = $"{Traveler.Level}";
            ShowCards(Traveler);
            _levelUpIndicator.Active = Traveler.CanSpendCards();
            _objBadge?.Active = IsNew;
            // Resolve may yield null, and comparing with true turns that into false, so the shop
            // button is hidden when there is no store system.
            _objShopBtn?.Active = ServiceLocator.Instance.Resolve<StoreSystem>()?.isAstronautsInStore(Traveler) == true;
            UpdateAssociatedDepositNumber();
        }
        catch (Exception exception)
        {
            // This runs inside the event that grants a card, which a broken picture of it must not cut short.
            Log.Info(StaticUtils.SafeFormat("_gameState is null? {0}", _gameState is null));
            CrashReporter.LogException(exception);
        }
    }

    public void UpdateAssociatedDepositNumber()
    {
        // Deposit numbers count from 0 and are shown from 1, so a stored 2 reads "Planet #3". Both
        // values are copied here and the bound text keeps them, which is why a change of deposit
        // needs another call.
        var (isDeployed, number) = (Traveler.IsDeployed(), Traveler.AssociatedDepositNumber + 1);
        _depositNumberText.Color = isDeployed ? Palette.Go : Palette.Muted;
        _depositNumberText.Bind(() => isDeployed
            ? StaticUtils.SafeFormat(Localization.Translate("Planet #{0}"), number)
            : Localization.Translate("Not Assigned"));
    }

    public void AddListeners()
    {
        // Disconnecting first makes repeated calls harmless: a tap still opens the details once,
        // not once per call.
        RemoveListeners();
        _button.Clicked += OnButtonClick;
        _events.Astronaut.ChooseAstronaut += UpdateAssociatedDepositNumber;
        _events.Astronaut.RemoveAstronaut += UpdateAssociatedDepositNumber;
        _events.Astronaut.LevelUp += LevelUp;
        _events.Astronaut.AstronautCardsChanged += AstronautCardsUpdated;
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this can run at any time after the
    /// card is built, including before the first AddListeners. Its list must match the one there.
    /// </summary>
    public void RemoveListeners()
    {
        _button.Clicked -= OnButtonClick;
        _events.Astronaut.ChooseAstronaut -= UpdateAssociatedDepositNumber;
        _events.Astronaut.RemoveAstronaut -= UpdateAssociatedDepositNumber;
        _events.Astronaut.LevelUp -= LevelUp;
        _events.Astronaut.AstronautCardsChanged -= AstronautCardsUpdated;
    }

    public void LevelUp() => UpdateInfo();

    public void AstronautCardsUpdated() => UpdateInfo();

    public void OnButtonClick()
    {
        if (IsNew)
        {
            // Recorded before the badge event is raised, so that HasAstronautBadge already counts
            // this traveler as seen.
            _gameState.AstronautsViewed.Add(Traveler.Astronaut.Name);
            _events.Badge.OnBadgeChanged(eBadge.Traveller, _gameState.HasAstronautBadge());
        }

        _objBadge?.Active = false;
        var details = MenuService.Current.GetMenu<AstronautDetailsPopup>();
        // The popup takes its traveler from Populate, so it is filled before it opens.
        details.Populate(_astronautStateNumber);
        details.Open();
    }

    public static void OnBtnShopClicked()
    {
        MenuService.Current.ToggleMenu<StoreScreen>();
        // Chosen after the toggle because StoreMenu selects its Special tab when it loads, which
        // would override an earlier choice.
        MenuService.Current.GetMenu<StoreScreen>().OnChangeTabClicked((int)eStoreCategories.Traveler);
    }

    protected override void OnDestroy() => RemoveListeners();

    /// <summary>
    /// Binds the card to another traveler and leaves it disconnected, so callers must use
    /// AddListeners afterwards. The number is stored before the names are set, because Traveler
    /// looks it up.
    /// </summary>
    private void Take(int astronautStateNo, bool isCollected)
    {
        RemoveListeners();
        _astronautStateNumber = astronautStateNo;
        Node.Name = $"Traveler {Traveler.Astronaut.AssetName}";
        _objShopBtn?.Name = $"Shop for {Traveler.Astronaut.AssetName}";
        _marks.Active = _facts.Active = _button.Interactable = isCollected;
    }

    private void ShowCards(AstronautState traveler)
    {
        // Entries have no progress bar, so there is nothing to fill.
        if (_progress is not (var bar, var text))
        {
            return;
        }

        bar.FillAmount = traveler.PromotionProgress;
        // The highest level is tested first and wins over cards ready to spend. A traveler who is
        // neither gets the science color.
        bar.Color = traveler.IsMaxLevel ? MaxedBar : traveler.CanSpendCards() ? ReadyBar : Face.Science.Top;
        if (traveler.IsMaxLevel)
        {
            text.Term = "MAX";
        }
        else
        {
            text.Text = $"{traveler.CardsOwned}/{traveler.CardsRequired}";
        }
    }
}
