/*
 * Opens the main screens and lights the button of the one that is open. A tap goes through
 * OpenAndLog to the menu service, which toggles the screen; the button is not lit there but when
 * the MenuActiveStatusChange event comes back, so screens opened from elsewhere light it too.
 * _dictionaryMenuButton maps a screen's type to its button and _buttonSelected remembers the lit
 * one. Research events decide whether the production button is enabled.
 */
using Kelvasse.UI.Menus;

namespace Velmora.UI;

/// <summary>The row of buttons that open the main screens. The button of the open screen is lit.</summary>
public sealed partial class BottomBar : Component
{
    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private readonly GameEvents _events = ServiceLocator.Instance.Require<GameEvents>();
    /// <summary>
    /// Empty until OnCreate, because the button fields are set only when the bar is built. A new
    /// main screen needs an entry here, or its button never lights.
    /// </summary>
    private Dictionary<Type, BottomBarButton> _dictionaryMenuButton = [];
    private BottomBarButton? _buttonSelected;

    public static void OpenMenu<T>()
        where T : Menu => MenuService.Current.ToggleMenu<T>();

    public void UpdateCrateButton(bool isActive) => _cratesButton.Enable(isActive);

    /// <summary>
    /// The map is filled before the listeners are added, since the menu handler looks buttons up in
    /// it. InitButtonState then sets the starting state, which no event would announce.
    /// </summary>
    protected override void OnCreate()
    {
        InitDictionaryMenuButton();
        AddListeners();
        InitButtonState();
    }

    protected override void OnDestroy() => RemoveListeners();

    private static void OpenResourcesMenu() => OpenAndLog<ResourcesMenu>("resource", 11);

    private static void OpenProductionMenu() => OpenAndLog<ProductionMenu>("construction", 9);

    private static void OpenResearchMenu() => OpenAndLog<ResearchMenu>("research", 7);

    private static void OpenAstronautMenu() => OpenAndLog<AstronautMenu>("traveler", 1);

    private static void OpenBoostsMenu() => OpenAndLog<BoostsMenu>("boost", 8);

    private static void OpenStoreMenu() => OpenAndLog<StoreMenu>("shop", 2);

    private static void OpenCratesMenu() => OpenAndLog<CratesMenu>("crate", 6);

    /// <summary>
    /// The menu is toggled, so a tap that closes the open screen is logged as a click as well.
    /// </summary>
    private static void OpenAndLog<T>(string clickName, int clickId)
        where T : Menu
    {
        OpenMenu<T>();
        MainMenuClick.Log(clickName, clickId);
    }

    private void InitDictionaryMenuButton() => _dictionaryMenuButton = new()
    {
        [typeof(ResourcesMenu)] = _resourcesButton,
        [typeof(ProductionMenu)] = _productionButton,
        [typeof(ResearchMenu)] = _researchButton,
        [typeof(AstronautMenu)] = _astronautButton,
        [typeof(BoostsMenu)] = _boostsButton,
        [typeof(StoreMenu)] = _storeButton,
        [typeof(CratesMenu)] = _cratesButton,
    };

    private void AddListeners()
    {
        _events.UI.MenuActiveStatusChange += MenuActiveStatusChange;
        _events.Research.SmelterUnlocked += InitButtonState;
        _events.Research.CrafterUnlocked += InitButtonState;
        _events.Research.PlanetaryTravel += InitButtonState;
    }

    /// <summary>
    /// Mirrors AddListeners; a subscription left behind would let the events call a destroyed bar.
    /// </summary>
    private void RemoveListeners()
    {
        _events.UI.MenuActiveStatusChange -= MenuActiveStatusChange;
        _events.Research.SmelterUnlocked -= InitButtonState;
        _events.Research.CrafterUnlocked -= InitButtonState;
        _events.Research.PlanetaryTravel -= InitButtonState;
    }

    /// <summary>
    /// Either building is enough. The flags are read afresh on each event, so the button can be
    /// disabled again as well as enabled.
    /// </summary>
    private void InitButtonState() => _productionButton.Enable(_gameState.Smelter || _gameState.Crafter);

    // The event names a screen both as it opens and as it closes; the menu service knows which of the two it is.
    private void MenuActiveStatusChange(Type? menuType)
    {
        var isOpening = menuType is not null && MenuService.Current.CurrentMenu?.GetType() == menuType;
        // A closing screen, or one without a button here, gives null, which leaves no button lit.
        InitAnimation(isOpening ? _dictionaryMenuButton.GetValueOrDefault(menuType!) : null);
    }

    private void InitAnimation(BottomBarButton? button)
    {
        // The old button goes dark before the new one lights, so at most one is lit. The sound
        // plays only when a button lights up, not when a screen closes.
        _buttonSelected?.TurnOff();
        _buttonSelected = button;
        if (button is not null)
        {
            UISoundType.GeneralButton.Play();
            button.TurnOn();
        }
    }
}
