using Velmora.Data.Astronauts;
using Velmora.Data.Store;

namespace Velmora.Store;

/// <summary>The store behind the store screen. This half says what is on sale; the other half sells it.</summary>
public sealed partial class StoreSystem : IService
{
    private GameState _game = null!;
    private GameConfig _config = null!;
    private StoreEvents _events = null!;
    private ProductCatalogItem[] _catalog = [];
    private BundleLadder _ladder = null!;

    public StoreState State => _game.Store;

    public SpecialOffersController SpecialOffersController { get; private set; } = null!;

    public void Initialize(ServiceLocator services)
    {
        _game = services.Require<GameState>();
        _config = services.Require<GameConfig>();
        _catalog = _config.PriceCatalog;
        _events = services.Require<GameEvents>().Store;
        SpecialOffersController = new SpecialOffersController(State, services);
        PopulatePackagesTypes();

        // The no-ads state is made anew at every load; only its effect is saved.
        State.NoAdsProductState.IsPurchased |= _game.RemoveAds;
    }

    public void Dispose() { }

    /// <summary>The id under which the product is priced at this moment.</summary>
    public string GetCurrentActiveProductID(ProductState productState)
    {
        var product = productState.ProductData;
        return product.HasSpecialOffer && productState.IsOfferActivating() ? product.SpecialOfferId : product.ProductID;
    }

    public ProductCatalogItem? GetProductCatalogItem(string productID) =>
        Array.Find(_catalog, entry => entry.ProductID == productID);

    public List<CurrencyState> GetRelics()
    {
        SpecialOffersController.UpdateCurrencySpecialOfferStates();
        return State.CurrencyProductStates;
    }

    public List<FreeRelicsState> GetFreeRelics()
    {
        SpecialOffersController.UpdateFreeRelicsState();
        return State.FreeRelicsStates;
    }

    public List<SciencePointsState> GetSciencePoints() => State.SciencePointsStates;

    public List<AstronautProductState> GetAstronauts() => State.AstronautProductStates;

    public NoAdsState GetNoAds() => State.NoAdsProductState;

    /// <summary>The bundles to show, lowest tier first. They are also the ones that the next update may put on offer.</summary>
    public List<PackageState> GetPackages()
    {
        SpecialOffersController.UpdatePackageSpecialOfferStates();
        var packagesAvailable = _ladder.Next();
        State.PackageProductState.ForEach(bundle => bundle.IsPackageShownInStore = packagesAvailable.Contains(bundle));
        return packagesAvailable;
    }

    public void PopulatePackagesTypes() => _ladder = new BundleLadder(State.PackageProductState);

    /// <summary>An offer that is due does not count: its card draws another traveler as soon as the store opens.</summary>
    public bool isAstronautsInStore(AstronautState astronaut) =>
        GetAstronauts()
            .Where(offer => offer.IsOfferActivating() || !SpecialOffersController.IsIntervalBetweenOfferEnd(offer))
            .Any(offer => AstronautOn(offer) is { } data && data.Name == astronaut.Astronaut?.Name);

    /// <summary>A traveler that no card shows; any traveler when the cards show them all.</summary>
    public int GetRandomAstronautProductNumber()
    {
        var random = Runtime.Current.Random;
        var count = _config.Astronauts.Length;
        var free = Enumerable.Range(0, count).Except(GetAstronauts().Select(offer => offer.AstronautNumber)).ToArray();
        return free.Length > 0 ? free[random.Next(free.Length)] : random.Next(count);
    }

    public void RefreshAllCurrencyIntervalTimesOffers() => RestartPauses(State.CurrencyProductStates);

    public void RefreshAllPackagesIntervalTimesOffers() => RestartPauses(State.PackageProductState);

    public static void DebugLog(string message) => Log.Info("#Logger# " + message);

    private static void RestartPauses(IEnumerable<ProductState> states)
    {
        var now = Time.LocalNow;
        foreach (var state in states)
        {
            state.LastTimeSpecialOfferActive = now;
        }
    }

    private AstronautData? AstronautOn(AstronautProductState offer) =>
        _config.Astronauts.ElementAtOrDefault(offer.AstronautNumber);
}
