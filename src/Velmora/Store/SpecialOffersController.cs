using Velmora.Data.Store;

namespace Velmora.Store;

/// <summary>Decides which products run a special offer. It has no timer: the store updates one kind at a time.</summary>
public sealed class SpecialOffersController(StoreState storeState, ServiceLocator services)
{
    private readonly GameConfig _config = services.Require<GameConfig>();
    private readonly StoreEvents _events = services.Require<GameEvents>().Store;

    public SpecialOfferConfig PackageConfig => _config.PackageConfig;

    public SpecialOfferConfig CurrencyConfig => _config.CurrencyConfig;

    public SpecialOfferConfig FreeRelicsConfig => _config.FreeRelicsConfig;

    public SpecialOfferConfig SciencePointsConfig => _config.SciencePointsConfig;

    public SpecialOfferConfig AstronautConfig => _config.AstronautConfig;

    public bool ReachFirstTimetrigger(SpecialOfferConfig config) =>
        (Time.LocalNow - storeState.FirstTimeLogin).TotalSeconds > config.FirstTriggerTime;

    /// <summary>Whether the product is due: its pause since the last offer has passed.</summary>
    public bool IsIntervalBetweenOfferEnd(ProductState state) =>
        state.TimeSinceLastSpecialOfferActive >= state.SpecialOfferConfig.IntervalBetweenOffers;

    /// <summary>Whether the product is due and has waited longer than the one chosen so far.</summary>
    public bool OfferShouldBeActivated(ProductState state, ProductState? productToActivate) =>
        IsIntervalBetweenOfferEnd(state)
        && (productToActivate is null || productToActivate.LastTimeSpecialOfferActive > state.LastTimeSpecialOfferActive);

    public bool TryActivateOffer(ProductState? state)
    {
        if (state is null || !IsIntervalBetweenOfferEnd(state))
        {
            return false;
        }

        var now = Time.LocalNow;
        state.TimeOfActivation = now;
        state.LastTimeSpecialOfferActive = now.AddSeconds(state.SpecialOfferConfig.AvailableTime);
        state.HasPopupShown = false;
        return true;
    }

    public void UpdatePackageSpecialOfferStates()
    {
        if (ReachFirstTimetrigger(PackageConfig))
        {
            TryRotateOffer(storeState.PackageProductState.Where(state => state.IsPackageShownInStore));
        }
    }

    public void UpdateCurrencySpecialOfferStates()
    {
        if (ReachFirstTimetrigger(CurrencyConfig) && TryRotateOffer(storeState.CurrencyProductStates))
        {
            CheckIfAllRelicsHasBeenPurchased(storeState.CurrencyProductStates);
        }
    }

    public void UpdateFreeRelicsState()
    {
        if (!ReachFirstTimetrigger(FreeRelicsConfig))
        {
            return;
        }

        ProductState? candidate = null;
        foreach (var state in storeState.FreeRelicsStates)
        {
            if (state.IsSpecialOfferPurchased)
            {
                state.CloseWindow();
                state.IsSpecialOfferPurchased = false;
            }

            if (state.IsOfferActivating())
            {
                return;
            }

            candidate = OfferShouldBeActivated(state, candidate) ? state : candidate;
        }

        TryActivateOffer(candidate);
    }

    /// <summary>Traveler offers do not take turns: all that are due open together.</summary>
    public void UpdateAstronautSpecialOfferStates()
    {
        if (!ReachFirstTimetrigger(AstronautConfig))
        {
            return;
        }

        ProductState? lastActivated = null;
        foreach (var state in storeState.AstronautProductStates.Where(state => !state.IsOfferActivating()))
        {
            state.CloseWindow();
            if (OfferShouldBeActivated(state, lastActivated) && TryActivateOffer(state))
            {
                lastActivated = state;
            }
        }

        if (lastActivated is not null)
        {
            _events.OnAstronautOfferActivate();
        }
    }

    /// <summary>Starts the cycle over once the offer of every pack that has one was taken.</summary>
    public void CheckIfAllRelicsHasBeenPurchased(List<CurrencyState> states)
    {
        if (states.All(state => state.IsSpecialOfferPurchased || !state.ProductData.HasSpecialOffer))
        {
            ResetAllCurrencyPurchaseVar();
        }
    }

    public void ResetAllCurrencyPurchaseVar() =>
        storeState.CurrencyProductStates.ForEach(state => state.IsSpecialOfferPurchased = false);

    // Opens the offer that has waited longest. Answers false, and opens none, while any of them runs or still pauses.
    private bool TryRotateOffer(IEnumerable<ProductState> states)
    {
        ProductState? candidate = null;
        foreach (var state in states.Where(state => state.ProductData.HasSpecialOffer && !state.IsSpecialOfferPurchased))
        {
            if (state.IsOfferActivating())
            {
                return false;
            }

            state.CloseWindow();
            if (!IsIntervalBetweenOfferEnd(state))
            {
                return false;
            }

            candidate = OfferShouldBeActivated(state, candidate) ? state : candidate;
        }

        TryActivateOffer(candidate);
        return true;
    }
}
