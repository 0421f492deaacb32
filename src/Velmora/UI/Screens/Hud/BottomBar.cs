using Kelvasse.UI.Menus;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>The row of buttons that open the main screens. The button of the open screen is lit.</summary>
public sealed class BottomBar : Component
{
    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private readonly GameEvents _events = ServiceLocator.Instance.Require<GameEvents>();
    private readonly Dictionary<Type, BottomBarButton> _dictionaryMenuButton = [];
    private BottomBarButton? _buttonSelected;

    private int CratesRank => _gameState.Config.CratesLevelRequire;

    /// <param name="offerCounter">Sits on the store's button.</param>
    public static Node Create(Node offerCounter) => new BottomBar().Build(offerCounter);

    public void UpdateCrateButton(bool isActive) => _dictionaryMenuButton[typeof(CratesMenu)].Enable(isActive);

    public static void OpenMenu<T>()
        where T : Menu => MenuService.Current.ToggleMenu<T>();

    protected override void OnCreate()
    {
        _events.UI.MenuActiveStatusChange += MenuActiveStatusChange;
        _events.Research.SmelterUnlocked += InitButtonState;
        _events.Research.CrafterUnlocked += InitButtonState;
        _events.Research.PlanetaryTravel += InitButtonState;
        InitButtonState();
    }

    protected override void OnDestroy()
    {
        _events.UI.MenuActiveStatusChange -= MenuActiveStatusChange;
        _events.Research.SmelterUnlocked -= InitButtonState;
        _events.Research.CrafterUnlocked -= InitButtonState;
        _events.Research.PlanetaryTravel -= InitButtonState;
    }

    private static Node Badge(eBadge badge) => BadgeDot().With(new BadgeUI(badge));

    private Node Build(Node offerCounter) =>
        Row(
                Entry<ResourcesMenu>("Ores", Icons.Ore, "resource", 11),
                Entry<ProductionMenu>("Refine", Icons.Factory, "construction", 9)
                    .With(new ButtonImpact(LocalizeTermDefine.UnlockSmelterOrCrafterFirst)),
                Entry<ResearchMenu>("Research", Icons.Flask, "research", 7, Badge(eBadge.Research)),
                Entry<AstronautMenu>("Crew", Icons.Crew, "traveler", 1, Badge(eBadge.Traveller)),
                Entry<BoostsMenu>("Boosts", Icons.Bolt, "boost", 8, Badge(eBadge.BoosterFree), Badge(eBadge.BoosterAdsFree)),
                Entry<StoreMenu>("Store", Icons.Bag, "shop", 2, offerCounter),
                Entry<CratesMenu>("Crates", Icons.Crate, "crate", 6, Badge(eBadge.CratesFree), Badge(eBadge.CratesAdsFree))
                    .With(new ButtonImpact("Level {level} required!") { MessageArguments = [CratesRank] }),
                Divider().DockTop(3))
            .Spacing(0)
            .Background(Palette.Night.Shade(1.3f), Palette.Night)
            .DockBottom(Metrics.BottomBarHeight)
            .With(this)
            .With(new BottomBarBadges(_gameState, _events))
            .Named("Bottom bar");

    private Node Entry<T>(string name, Sprite icon, string clickName, int clickId, params IEnumerable<Node> badges)
        where T : Menu
    {
        var button = _dictionaryMenuButton[typeof(T)] = BottomBarButton.Create(name, icon, badges, () =>
        {
            OpenMenu<T>();
            MainMenuClick.Log(clickName, clickId);
        });
        return button.Node;
    }

    private void InitButtonState() =>
        _dictionaryMenuButton[typeof(ProductionMenu)].Enable(_gameState.Smelter || _gameState.Crafter);

    // The event names a screen both as it opens and as it closes; the menu service knows which of the two it is.
    private void MenuActiveStatusChange(Type? menuType)
    {
        var isOpening = menuType is not null && MenuService.Current.CurrentMenu?.GetType() == menuType;
        _buttonSelected?.TurnOff();
        _buttonSelected = isOpening ? _dictionaryMenuButton.GetValueOrDefault(menuType!) : null;
        if (_buttonSelected is not null)
        {
            UISoundType.GeneralButton.Play();
            _buttonSelected.TurnOn();
        }
    }
}
