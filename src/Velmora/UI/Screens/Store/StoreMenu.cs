/*
 * Runs the store screen: it builds the product cards once when the menu loads, then keeps their
 * offers current for as long as the menu exists. OnMenuLoaded fetches the services, picks the
 * first tab and calls LoadStoreSystem, which fills the tabs and ends in Refresh. Showing the menu
 * refreshes again, connects the cards' listeners and restarts a coroutine that repeats Refresh.
 * Hiding disconnects the cards but leaves that coroutine running at a slower pace. Purchase
 * results arrive through the shared store events, which are held from load until OnDestroy.
 */
using System.Collections;
using Velmora.Data.Store;
using Velmora.Store;
using Velmora.UI.MenuElements.StoreMenu;

namespace Kelvasse.UI.Menus;

/// <summary>The store: five tabs of cards, which are made once and brought up to date while it is open.</summary>
public sealed partial class StoreMenu
    : MenuWithCustomAnimation, IOnMenuShowStarted, IOnMenuShowEnded, IOnMenuHideStarted, IOnMenuHideEnded
{
    /// <summary>
    /// Seconds between refreshes while the store is open; BackgroundRefreshTime takes over once
    /// IsStoreOpen is false.
    /// </summary>
    private const float RefreshTime = 1;
    private const float BackgroundRefreshTime = 10;

    /// <summary>
    /// Indexed by tab number, so the order must follow eStoreCategories. Tab 3, Traveler, logs
    /// "traveller" with id 20; the ids themselves do not run in tab order.
    /// </summary>
    private static readonly (string Name, int Id)[] TabClicks =
        [("special", 18), ("packages", 19), ("dizivov", 21), ("traveller", 20), ("science_point", 22)];

    /// <summary>
    /// Holds the cards made by LoadCards, so that their listeners can be switched together. The
    /// no-ads card is kept apart in _noAdsItem and has to be switched separately.
    /// </summary>
    private readonly List<StoreItem> _storeItems = [];
    private NoAdsItem _noAdsItem = null!;
    private StoreSystem _storeSystem = null!;
    private GameEvents _events = null!;
    private Coroutine? _shopRefresher;
    private DateTime _startShowTime;

    public StoreMenu() => IsFullscreen = true;

    /// <summary>True from the start of a show to the end of a hide.</summary>
    public bool IsStoreOpen { get; private set; }

    public eStoreCategories OpenStoreCategory
    {
        get;
        // Shows the content whose index equals the value and hides the rest. A value with no
        // content, such as -1, hides them all and leaves the scroller on its previous content,
        // because ElementAtOrDefault gives null there.
        set
        {
            field = value;
            foreach (var (index, content) in _contents.Index())
            {
                content.Active = index == (int)value;
            }

            if (_contents.ElementAtOrDefault((int)value) is { } shown)
            {
                _scroller.Content = shown.Rect;
            }

            // Comes after the content swap, so that the tab just chosen is the one that starts at
            // its top.
            _scroller.ScrollToTop();
            UpdateTab((int)value);
        }
    }

    private SpecialOffersController Offers => _storeSystem.SpecialOffersController;

    public static void OnCloseStoreClicked() => MenuService.Current.HandleGoBack();

    /// <summary>
    /// The services come first because the loaders read _storeSystem. The cards must exist before
    /// the first show, which connects listeners on _noAdsItem without a null check.
    /// </summary>
    public override void OnMenuLoaded()
    {
        base.OnMenuLoaded();
        _storeSystem = ServiceLocator.Instance.Require<StoreSystem>();
        _events = ServiceLocator.Instance.Require<GameEvents>();
        _events.Store.AstronautOfferActivate += UpdateAstronautOffer;
        _events.Store.PurchaseSuccess += OnPurchaseSuccess;
        _events.Store.PurchaseFailure += OnPurchaseFailure;
        ServiceLocator.Instance.RegisterInstance<IFreeRelicsCards>(this);
        OpenStoreCategory = eStoreCategories.Special;
        LoadStoreSystem();
    }

    public void OnMenuShowStarted()
    {
        (IsStoreOpen, _startShowTime) = (true, Time.UtcNow);

        // The cards may have stood for hours, and must not open on an offer that is over.
        Refresh();
        // Connected at the start of the show and released at the end of the hide, so the cards
        // respond during both animations.
        ActivateStoreItems();
        ActivatePackages();
        ActivateNoAdsItem();
        // The loop outlives a hide, so the old one is stopped before a new one starts; otherwise
        // each show would add another. Restarting also drops a background wait of up to 10 seconds
        // that may be under way.
        _shopRefresher?.Stop();
        _shopRefresher = StartCoroutine(RefreshSpecialOffers());
        AnalyticsController.Current?.LogShopOpened();
    }

    public void OnMenuShowEnded() => _events.UI.OnShowRank(false);

    public void OnMenuHideStarted() => _events.UI.OnShowRank(true);

    public void OnMenuHideEnded()
    {
        IsStoreOpen = false;
        DisableStoreItems();
        DisablePackages();
        DisableNoAdsItem();
        AnalyticsController.Current?.LogStoreShow(Time.UtcNow - _startShowTime);
    }

    public override void GotoTab(int index) => OnChangeTabClicked(index);

    /// <summary>
    /// Ignores numbers from Count upwards. A negative number still reaches OpenStoreCategory but is
    /// not logged, since TabClicks has no entry for it.
    /// </summary>
    public void OnChangeTabClicked(int tab)
    {
        if (tab >= (int)eStoreCategories.Count)
        {
            return;
        }

        OpenStoreCategory = (eStoreCategories)tab;
        if (tab >= 0)
        {
            AnalyticsController.Current?.LogButtonClick(TabClicks[tab].Name, "shop", TabClicks[tab].Id);
        }
    }

    public void UpdateTab(int currentTab) => _tabs.Selected = currentTab;

    /// <summary>
    /// Meant for one call per menu: the loaders append cards and clear nothing, so a second call
    /// would show every product twice. Refresh comes last because it works on the finished cards.
    /// </summary>
    public void LoadStoreSystem()
    {
        LoadFreeRelics();
        LoadCurrencies();
        LoadSciencePoints();
        LoadAstronauts();
        LoadNoAds();
        Refresh();
    }

    /// <summary>
    /// Shares its parent with LoadCurrencies, so the order of the two calls in LoadStoreSystem puts
    /// the free relics ahead of the paid ones.
    /// </summary>
    public void LoadFreeRelics() =>
        LoadCards(_storeSystem.GetFreeRelics(), Offers.FreeRelicsConfig, StoreItem.BuildTile, _currencyElementsParent);

    public void LoadCurrencies() =>
        LoadCards(_storeSystem.GetRelics(), Offers.CurrencyConfig, StoreItem.BuildTile, _currencyElementsParent);

    public void LoadSciencePoints() =>
        LoadCards(_storeSystem.GetSciencePoints(), Offers.SciencePointsConfig, StoreItem.BuildRow, _sciencePointsElementsParent);

    public void LoadAstronauts() =>
        LoadCards(_storeSystem.GetAstronauts(), Offers.AstronautConfig, StoreItem.BuildRow, _astronautsElementsParent);

    public void LoadNoAds()
    {
        _noAdsItem = _noAdsParent.AddChild(NoAdsItem.Build()).Require<NoAdsItem>();
        _noAdsItem.Init(_storeSystem.GetNoAds(), _storeSystem);
    }

    public IEnumerator RefreshSpecialOffers()
    {
        while (true)
        {
            // The interval is chosen anew before each wait. After a hide, the 1-second wait in
            // progress still runs out, and the 10-second ones follow.
            yield return Wait.RealSeconds(IsStoreOpen ? RefreshTime : BackgroundRefreshTime);
            Refresh();
        }
    }

    public void ActivateStoreItems() => _storeItems.ForEach(card => card.AddListeners());

    public void DisableStoreItems() => _storeItems.ForEach(card => card.RemoveListeners());

    public void ActivateNoAdsItem() => _noAdsItem.AddListeners();

    public void DisableNoAdsItem() => _noAdsItem.RemoveListeners();

    /// <summary>
    /// Takes back the three subscriptions made in OnMenuLoaded; without this the shared events
    /// would go on calling a destroyed menu. Any handler added there needs its counterpart here.
    /// </summary>
    protected override void OnDestroy()
    {
        _events.Store.AstronautOfferActivate -= UpdateAstronautOffer;
        _events.Store.PurchaseSuccess -= OnPurchaseSuccess;
        _events.Store.PurchaseFailure -= OnPurchaseFailure;
    }

    // The screen reports a grant, not each card: there would be a toast for every one of them.
    private static void OnPurchaseFailure() => NoticeText.ShowMessage(LocalizeTermDefine.Failure);

    /// <summary>
    /// Refreshes at once, so that the bought item does not keep its old state until the next tick
    /// of the coroutine.
    /// </summary>
    private void OnPurchaseSuccess()
    {
        NoticeText.ShowMessage(LocalizeTermDefine.Successfully);
        Refresh();
    }

    /// <summary>
    /// The template is a function, not a node, because each state needs a node of its own. Init
    /// gives the card its state and offer settings before it joins _storeItems.
    /// </summary>
    private void LoadCards(IEnumerable<ProductState> states, SpecialOfferConfig config, Func<Node> template, Node parent)
    {
        foreach (var state in states)
        {
            var card = parent.AddChild(template()).Require<StoreItem>();
            card.Init(state, config, _storeSystem);
            _storeItems.Add(card);
        }
    }

    private void Refresh()
    {
        UpdatePackageSpecialOfferStates();
        UpdateCurrencySpecialOfferStates();
        UpdateFreeRelicsState();
        UpdateSpecialOffersCount();
        UpdateNoAdsState();
        UpdateAstronautSpecialOfferStates();
    }
}
