/*
 * Sells what the store's cards offer, by three routes that end in the product's own BuyProduct.
 * Products with a product id go through AttemptPurchase, which wraps TryToPurchaseOnline in the
 * events that open and end an attempt; the id is looked up among currency packs, then bundles,
 * then no-ads. Free cards need an open window or a watched ad. Science points and travelers are
 * paid from the wallet in SellForDizivov.
 */
using Velmora.Data.Store;

namespace Velmora.Store;

/// <summary>A product id under which nothing is on sale.</summary>
public sealed class PurchaseException(string message) : Exception(message);

public sealed partial class StoreSystem
{
    /// <summary>What the button of every card calls.</summary>
    public void PurchaseProduct(ProductState productState)
    {
        // The order matters: a product id decides first, whatever the kind. A state without an id
        // that is none of the three kinds below does nothing.
        switch (productState)
        {
            case { ProductData.ProductID.Length: > 0 }:
                // The id is settled at the tap: the special-offer one while the window is open,
                // otherwise the normal one.
                AttemptPurchase(GetCurrentActiveProductID(productState));
                break;
            case FreeRelicsState:
                BuyFreeProduct(productState, isAdsFReward: false);
                break;
            case SciencePointsState:
                BuySciencePoints(productState);
                break;
            case AstronautProductState:
                BuyAstronaut(productState);
                break;
        }
    }

    /// <summary>Grants the product that has this id, as its normal or its special-offer one.</summary>
    /// <exception cref="PurchaseException">There is none, or it is a bundle that was already taken.</exception>
    public bool TryToPurchaseOnline(string productID)
    {
        DebugLog("Trying to Purchase Online " + productID);
        // An empty id is refused before TryGrant could match it to a product whose own id is
        // empty. The chain stops at the first kind that grants, so one call never grants from two.
        if (productID.Length > 0 && (TryToBuyCurrency(productID) || TryToBuyAPackage(productID) || TryToBuyNoAds(productID)))
        {
            UISoundType.StorePurchaseSuccess.Play();
            _events.OnPurchasedOnline();
            return true;
        }

        var message = $"Product with id {productID} doesn't found. Purchase cancelled";
        DebugLog(message);
        UISoundType.SelectRecipe.Play();
        // Failure leaves by exception, never as false, and AttemptPurchase depends on that to tell
        // the two outcomes apart.
        throw new PurchaseException(message);
    }

    public bool TryToBuyCurrency(string productID)
    {
        DebugLog("Trying to buy currency " + productID);
        if (!TryGrant(State.CurrencyProductStates, productID))
        {
            Log.Info($"Currency with id {productID} doesn't found. Purchase cancelled");
            return false;
        }

        // Any pack bought, at either price, restarts the pause of them all. With an interval of
        // 3600 seconds, a purchase at 12:00 means that none is due before 13:00.
        RefreshAllCurrencyIntervalTimesOffers();
        return true;
    }

    public bool TryToBuyAPackage(string productID)
    {
        DebugLog("Trying to buy package " + productID);
        // Taken bundles are left out of the search, so their ids find nothing and the purchase
        // ends in a PurchaseException.
        if (!TryGrant(State.PackageProductState.Where(bundle => !bundle.IsTaken), productID))
        {
            return false;
        }

        RefreshAllPackagesIntervalTimesOffers();
        return true;
    }

    public bool TryToBuyNoAds(string productID) => TryGrant([State.NoAdsProductState], productID);

    /// <summary>A claim paid by an ad is granted even when the window closed while the ad played.</summary>
    public void BuyFreeProduct(ProductState productState, bool isAdsFReward)
    {
        // A plain tap on a card whose window has closed grants nothing and makes no sound.
        if (isAdsFReward || productState.IsOfferActivating())
        {
            UISoundType.StorePurchaseSuccess.Play();
            productState.ProductData.BuyProduct(productState);
        }
    }

    /// <summary>
    /// Only a SciencePointsState may be passed, as the cast throws on any other kind.
    /// </summary>
    public bool BuySciencePoints(ProductState productState) =>
        SellForDizivov(productState, ((SciencePointsState)productState).Product.Cost, "shop_science_point");

    /// <summary>
    /// A card that has picked no traveler, or whose number lies outside the traveler table, answers
    /// false here without a charge or a toast.
    /// </summary>
    public bool BuyAstronaut(ProductState productState) =>
        AstronautOn((AstronautProductState)productState) is { } astronaut
        && SellForDizivov(productState, (int)astronaut.Cost, "shop_traveler", LocalizeTermDefine.Successfully);

    private static bool TryGrant(IEnumerable<ProductState> states, string id)
    {
        // Either id matches whether or not the window is open, so a purchase begun at the offer
        // price is still granted if the window ends meanwhile. The first match wins, which is why
        // StoreRules reports an id shared by two products.
        var match = states.FirstOrDefault(state => state.ProductData.ProductID == id || state.ProductData.SpecialOfferId == id);
        match?.ProductData.BuyProduct(match);
        return match is not null;
    }

    // Whatever goes wrong, the attempt must end: until it does, the cards stay dark and no other screen opens.
    private void AttemptPurchase(string productID)
    {
        _events.OnAttemptingPurchase();
        try
        {
            TryToPurchaseOnline(productID);
        }
        catch (Exception exception)
        {
            // A PurchaseException was logged where it was thrown; anything else is unexpected and
            // is logged here with its details.
            if (exception is not PurchaseException)
            {
                Log.Exception(exception);
            }

            // On failure the attempt ends before the failure is announced, so those listeners run
            // with it already over. On success the order is the reverse.
            _events.OnFinishedPurchaseAttempt();
            _events.OnPurchaseFailure();
            return;
        }

        _events.OnPurchaseSuccess();
        _events.OnFinishedPurchaseAttempt();
    }

    private bool SellForDizivov(ProductState state, int cost, string source, string? successToast = null)
    {
        // Payment comes before the grant: if the wallet refuses, the method returns before
        // BuyProduct is reached.
        if (!_game.Wallet.SpendHC(cost))
        {
            Toast.Show(LocalizeTermDefine.ResourceNotEnough);
            UISoundType.CannotPurchase.Play();
            return false;
        }

        // Only travelers pass a toast; science points are confirmed by the sound alone.
        if (successToast is not null)
        {
            Toast.Show(successToast);
        }

        UISoundType.StorePurchaseSuccess.Play();
        state.ProductData.BuyProduct(state);
        // Logged after the grant, and skipped when there is no analytics controller, so the sale
        // does not depend on one.
        AnalyticsController.Current?.LogResource("spend", "currency", "dizivov", cost, source, state.ProductData.AssetName);
        return true;
    }
}
