using Velmora.Data.Loading;

namespace Velmora.Data.Store;

/// <summary>The store screen's cards of free Dizivov.</summary>
public interface IFreeRelicsCards
{
    void UpdateFreeRelicsState();
}

/// <summary>A few Dizivov, twice per offer window: once for nothing, once more for an ad.</summary>
public sealed class FreeRelicsProductData : SingleProductData
{
    [NotNegative]
    public required int MinAmount { get; init; }

    [Positive]
    public required int MaxAmount { get; init; }

    public override void BuyProduct(ProductState state)
    {
        var offer = (FreeRelicsState)state;
        Claim(offer);
        if (offer.ClaimedFree)
        {
            offer.TakeOffer();
            offer.ClaimedFree = false;
        }
        else
        {
            offer.ClaimedFree = true;
            ServiceLocator.Instance.Resolve<IFreeRelicsCards>()?.UpdateFreeRelicsState();

            // The window starts over, so that there is time to watch the ad.
            offer.TimeOfActivation = Time.LocalNow;
        }

        offer.LastTimeSpecialOfferActive = Time.LocalNow;
    }

    /// <summary>Pays the amount that the card shows; the next claim gets a new one.</summary>
    public void Claim(ProductState state)
    {
        var amount = state.Amount();
        Game.Wallet.GainHC(amount, runCollectAnim: true);
        AnalyticsController.Current?.LogResource("earn", "currency", "dizivov", amount, "shop", "free_package");
        ((FreeRelicsState)state).ResetFreeRelicsAmount();
    }
}
