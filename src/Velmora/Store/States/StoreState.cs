/*
 * Holds the player's saved progress for the store's products and ties it to the current
 * configuration. A new game calls InitStore, which notes the time and goes on to ReInitStore; a
 * loaded game needs ReInitStore alone. Match then fits each list to its product table, so that
 * afterwards the two have the same length and order. This has to happen before
 * StoreSystem.Initialize, which reads the no-ads state and builds the bundle ladder from these
 * lists.
 */
using System.Text.Json.Serialization;
using Velmora.Data.Store;

namespace Velmora.State;

/// <summary>One state for each product, in the order of the configuration's product tables.</summary>
public sealed class StoreState
{
    [JsonInclude]
    private List<CurrencyState> currencyProductStates = [];

    [JsonInclude]
    private List<PackageState> packageProductState = [];

    [JsonInclude]
    private List<FreeRelicsState> freeRelicsStates = [];

    [JsonInclude]
    private List<SciencePointsState> sciencePointsStates = [];

    [JsonInclude]
    private List<AstronautProductState> astronautProductStates = [];

    /// <summary>
    /// Null until ReInitStore has run on a new game.
    /// </summary>
    [JsonInclude]
    private NoAdsState noAdsProductState = null!;

    /// <summary>Not saved, so only a game's very first sitting waits for its first offers.</summary>
    public DateTime FirstTimeLogin { get; private set; }

    public List<CurrencyState> CurrencyProductStates => currencyProductStates;

    public List<PackageState> PackageProductState => packageProductState;

    public List<FreeRelicsState> FreeRelicsStates => freeRelicsStates;

    public List<SciencePointsState> SciencePointsStates => sciencePointsStates;

    public List<AstronautProductState> AstronautProductStates => astronautProductStates;

    public NoAdsState NoAdsProductState => noAdsProductState;

    public void InitStore(GameConfig config)
    {
        // ReachFirstTimetrigger measures from here. After a load the value is the minimum date, so
        // the time passed is huge and the first wait counts as over.
        FirstTimeLogin = Time.LocalNow;
        ReInitStore(config);
    }

    /// <summary>Binds loaded states to the products by position, and follows tables that have grown or shrunk.</summary>
    public void ReInitStore(GameConfig config)
    {
        // Position is the only link between a state and its product here: if [A, B] becomes [A, X,
        // B], X takes over B's progress and B starts afresh. Products added at the end leave the
        // others' progress in place.
        Match(currencyProductStates, config.CurrencyProduct, config.CurrencyConfig,
            state => state.UpdateCurrencyState, (product, offers) => new(product, offers));
        Match(packageProductState, config.PackagesProduct, config.PackageConfig,
            state => state.UpdatePackageData, (product, offers) => new(product, offers));
        Match(freeRelicsStates, config.FreeRelicsProduct, config.FreeRelicsConfig,
            state => state.UpdateFreeRelicsState, (product, offers) => new(product, offers));
        Match(sciencePointsStates, config.SciencePointsProduct, config.SciencePointsConfig,
            state => state.UpdateSciencePointsState, (product, offers) => new(product, offers));
        Match(astronautProductStates, config.AstronautProduct, config.AstronautConfig,
            state => state.UpdateAstronautProductState, (product, offers) => new(product, offers));
        ReInitNoAds(config);
    }

    /// <summary>
    /// Three steps in a fixed order: cut the surplus, bind what is left, add what is missing. The
    /// rebind function takes a state and returns that state's own Update method, which lets one
    /// routine serve lists of different types.
    /// </summary>
    private static void Match<TState, TProduct>(
        List<TState> states,
        IReadOnlyList<TProduct> products,
        SpecialOfferConfig offers,
        Func<TState, Action<TProduct, SpecialOfferConfig>> rebind,
        Func<TProduct, SpecialOfferConfig, TState> create)
    {
        if (states.Count > products.Count)
        {
            // With 5 states and 3 products this is RemoveRange(3, 2). The progress of the states
            // cut off is gone for good once the game is saved.
            states.RemoveRange(products.Count, states.Count - products.Count);
        }

        for (var i = 0; i < states.Count; i++)
        {
            // The index is within the products too, since the list was cut to their number first.
            rebind(states[i])(products[i], offers);
        }

        // With 3 states and 5 products, Skip(3) leaves the last two, which get new states.
        states.AddRange(products.Skip(states.Count).Select(product => create(product, offers)));
    }

    private void ReInitNoAds(GameConfig config)
    {
        // True on a new game, where there is no state, and after a load, where the state has lost
        // its product. A state already bound in this session is kept.
        if (noAdsProductState?.ProductData is null)
        {
            noAdsProductState = new NoAdsState(config.NoAdsProduct);
        }
    }
}
