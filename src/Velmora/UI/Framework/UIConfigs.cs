/*
 * Declares the table from which MenuLoader builds the interface: the layers from the bottom up,
 * then the groups of menus. Each entry ties a menu class to a layer by name, and the menu is made
 * only when its group is loaded. CanvasOrder ranks whole canvases, apart from the layers.
 */
using Kelvasse.UI.Menus;
using Velmora.UI.Popups;
using static Thornquill.UI.MenuTemplate;

namespace Velmora.UI;

/// <summary>
/// The game's layers and menus. A layer shows one menu at a time and brings back the one it covered, so menus share a
/// layer only where one opens from the other.
/// </summary>
public static class UIConfigs
{
    /// <summary>The sheets and pages that the menu service switches between.</summary>
    public const string ScreensLayer = "Screens";

    /// <summary>
    /// A menu whose layer name is missing from the list in Settings throws when it is loaded, not
    /// when the settings are read.
    /// </summary>
    private const string Background = "Background";
    private const string Tint = "Tint";
    private const string Hud = "Hud";
    private const string Chooser = "Chooser";
    private const string Missions = "Missions";
    private const string Drawer = "Drawer";
    /// <summary>
    /// Menus here replace each other on screen: opening MessagePopup over SettingsPopup hides the
    /// latter until the message closes. A menu in Prompts leaves this layer showing.
    /// </summary>
    private const string Popups = "Popups";
    private const string Prompts = "Prompts";
    private const string Greetings = "Greetings";
    private const string Busy = "Busy";
    private const string Tutorial = "Tutorial";

    /// <summary>
    /// The order of the layers decides focus as well as drawing: Tutorial is asked first and
    /// Background last. Loading throws if a layer name repeats or a menu class appears twice, even
    /// in different groups. LoadAllOnStart is left false here, so unless it is switched on, groups
    /// load by name.
    /// </summary>
    public static UISettings Settings { get; } = new(
        [Background, Tint, ScreensLayer, Hud, Chooser, Missions, Drawer, Popups, Prompts, Greetings, Busy, Tutorial],
        [
            new("AlwaysFront", Of<SharedMenu>(Hud)),
            new(
                "GameMenus",
                Of<DepositMenu>(ScreensLayer),
                Of<ResourcesMenu>(ScreensLayer),
                Of<ProductionMenu>(ScreensLayer),
                Of<ResearchMenu>(ScreensLayer),
                Of<AstronautMenu>(ScreensLayer),
                Of<BoostsMenu>(ScreensLayer),
                Of<StoreMenu>(ScreensLayer),
                Of<CratesMenu>(ScreensLayer)),
            new(
                "Popups",
                Of<DepositSelectPopup>(Chooser),
                Of<QuestPopup>(Missions),
                Of<MenuExtendPopup>(Drawer),
                Of<VideoAdPopup>(Popups),
                Of<ProductionSmeltingRecipesPopup>(Popups),
                Of<ProductionCraftingRecipesPopup>(Popups),
                Of<ProductionUpgradePopup>(Popups),
                Of<PopupGenericScrollView>(Popups),
                Of<ResearchPopup>(Popups),
                Of<AstronautDetailsPopup>(Popups),
                Of<AstronautSelectPopup>(Popups),
                Of<SettingsPopup>(Popups),
                Of<GuidePopup>(Popups),
                Of<DebugPopup>(Popups),
                Of<MessagePopup>(Popups),
                Of<RateMePopup>(Prompts),
                Of<NewVersionPopup>(Prompts),
                Of<PopupIAPOffer>(Prompts),
                Of<WelcomeBackPopup>(Greetings),
                Of<SevenDaysAwayRewardPopup>(Greetings),
                Of<TimeBoostPopup>(Busy)),
            new("TutorialLayer", Of<TutorialMenu>(Tutorial)),
            new("TintLayer", Of<TintMenu>(Tint)),
            new("BehindMenus", Of<BehindMenus>(Background)),
        ]);
}

/// <summary>The order of the canvases, from the bottom.</summary>
public static class CanvasOrder
{
    /// <summary>
    /// Higher numbers lie nearer the front, so toasts at 30 cover an ad at 20.
    /// </summary>
    public const int Menus = 0;
    public const int Title = 10;
    public const int Ad = 20;
    public const int Toasts = 30;
    public const int FrameCounter = 40;
}
