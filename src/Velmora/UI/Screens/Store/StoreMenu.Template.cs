/*
 * Builds the store page: a header, a strip of five tabs, a scroll area with one content node per
 * tab, and a note below. The Ref calls keep the nodes that the other parts of StoreMenu fill with
 * cards or switch on and off. A click on a tab passes its category as a number to
 * OnChangeTabClicked.
 */
using Velmora.UI.MenuElements.StoreMenu;
using static Velmora.UI.Theme.Kit;

namespace Kelvasse.UI.Menus;

public sealed partial class StoreMenu
{
    /// <summary>
    /// Filled by Build in the same order as the tabs; a new tab needs its content at the matching
    /// place.
    /// </summary>
    private Node[] _contents = [];
    private TabBar _tabs = null!;
    private ScrollView _scroller = null!;
    private PackageZone _packageFeatured = null!;
    private Node _specialBadge = null!;
    private Node _dizivovBadge = null!;
    /// <summary>
    /// The well around the note, which is hidden as a whole while a bundle is featured;
    /// _noOfferText is the label inside, whose term LoadPackages changes.
    /// </summary>
    private Node _noOfferNote = null!;
    private Label _noOfferText = null!;
    private Node _noPackagesNote = null!;
    private Node _packagesLabel = null!;
    /// <summary>
    /// The whole first list, so it also holds the featured bundle and the note that replaces it.
    /// </summary>
    private Node _noAdsParent = null!;
    private Node _packageElementParent = null!;
    private Node _currencyElementsParent = null!;
    private Node _astronautsElementsParent = null!;
    private Node _sciencePointsElementsParent = null!;

    protected override Node Build()
    {
        // These lists start with hints and notes only. InstantiateNewPackage later adds the bundle
        // cards to the second.
        _contents =
        [
            ListContent(
                    PackageZone.BuildFeatured().Ref(out _packageFeatured),
                    Well(EmptyNote(Icons.Gift, "Store/No offer", height: 820).Ref(out _noOfferText)).Ref(out _noOfferNote))
                .Ref(out _noAdsParent),
            ListContent(
                    Hint("Store/Bundles hint").Ref(out _packagesLabel),
                    EmptyNote(Icons.Trophy, "Store/No bundles", height: 1100).Ref(out _noPackagesNote))
                .Ref(out _packageElementParent),
            GridContent(3).Ref(out _currencyElementsParent),
            ListContent(Hint("Store/Travelers hint")).Ref(out _astronautsElementsParent),
            ListContent(Hint("Store/Science hint")).Ref(out _sciencePointsElementsParent),
        ];
        return Page(
            Header("Store/Title", close: OnCloseStoreClicked),
            TabStrip(
                    StoreTab(eStoreCategories.Special, "Special").With(BadgeDot().Ref(out _specialBadge)),
                    StoreTab(eStoreCategories.Packages, "Bundles"),
                    StoreTab(eStoreCategories.Dizivov, "Dizivov").With(BadgeDot().Ref(out _dizivovBadge)),
                    StoreTab(eStoreCategories.Traveler, "Travelers"),
                    StoreTab(eStoreCategories.SciencePoint, "Science"))
                .Ref(out _tabs),
            ScrollArea(_contents).Ref(out _scroller),
            StoreParts.NoChargeNote());
    }

    private static Node Hint(string term) => Caption(term).Centered().Wrap();

    /// <summary>
    /// The name serves twice: "Bundles" gives the term "Store/Bundles" and names the node.
    /// </summary>
    private Node StoreTab(eStoreCategories category, string name) =>
        Tab($"Store/{name}", () => OnChangeTabClicked((int)category)).FontSize(34).Named(name);
}
