/*
 * Builds the bottom bar: seven entries in a row, each with its icon, tap action and badges, and a
 * divider docked on top. Ref stores each button in its field, which the rest of the class uses to
 * light or enable it. The bar itself, the world cover and the badge component are attached to the
 * same root node.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

public sealed partial class BottomBar
{
    private BottomBarButton _resourcesButton = null!;
    /// <summary>
    /// Enabled or disabled by InitButtonState, from the smelter and crafter flags.
    /// </summary>
    private BottomBarButton _productionButton = null!;
    private BottomBarButton _researchButton = null!;
    private BottomBarButton _astronautButton = null!;
    private BottomBarButton _boostsButton = null!;
    private BottomBarButton _storeButton = null!;
    /// <summary>
    /// Enabled or disabled through UpdateCrateButton.
    /// </summary>
    private BottomBarButton _cratesButton = null!;

    /// <param name="offerCounter">Sits on the store's button.</param>
    public static Node Create(Node offerCounter) => new BottomBar().Build(offerCounter);

    /// <summary>
    /// Each dot gets its own BadgeUI, bound to one kind of badge, so an entry with two kinds
    /// carries two dots.
    /// </summary>
    private static Node Badge(eBadge badge) => BadgeDot().With(new BadgeUI(badge));

    /// <summary>
    /// An entry may have no badge, one or several; the store's offer counter is passed in the same
    /// way as a dot.
    /// </summary>
    private static Node Entry(string name, Sprite icon, Action tapped, params IEnumerable<Node> badges) =>
        BottomBarButton.Create(name, icon, badges, tapped).Node;

    /// <summary>
    /// An instance method, because the level in the crates message comes from _gameState and the
    /// bar attaches itself to the row.
    /// </summary>
    private Node Build(Node offerCounter) =>
        Row(
                Entry("Ores", Icons.Ore, OpenResourcesMenu).Ref(out _resourcesButton),
                Entry("Refine", Icons.Factory, OpenProductionMenu)
                    .With(new ButtonImpact(LocalizeTermDefine.UnlockSmelterOrCrafterFirst))
                    .Ref(out _productionButton),
                Entry("Research", Icons.Flask, OpenResearchMenu, Badge(eBadge.Research)).Ref(out _researchButton),
                Entry("Crew", Icons.Crew, OpenAstronautMenu, Badge(eBadge.Traveller)).Ref(out _astronautButton),
                Entry("Boosts", Icons.Bolt, OpenBoostsMenu, Badge(eBadge.BoosterFree), Badge(eBadge.BoosterAdsFree))
                    .Ref(out _boostsButton),
                Entry("Store", Icons.Bag, OpenStoreMenu, offerCounter).Ref(out _storeButton),
                Entry("Crates", Icons.Crate, OpenCratesMenu, Badge(eBadge.CratesFree), Badge(eBadge.CratesAdsFree))
                    .With(new ButtonImpact("Level {level} required!")
                    {
                        MessageArguments = [_gameState.Config.CratesLevelRequire],
                    })
                    .Ref(out _cratesButton),
                Divider().DockTop(3))
            .Spacing(0)
            .Background(Palette.Night.Shade(1.3f), Palette.Night)
            .With(new WorldCover())
            .DockBottom(Metrics.BottomBarHeight)
            .With(this)
            .With(new BottomBarBadges(_gameState, _events))
            .Named("Bottom bar");
}
