using Velmora.Data.Loading;

namespace Velmora.Data.Store;

/// <summary>Science points for Dizivov.</summary>
public sealed class SciencePointsProductData : SingleProductData
{
    [Positive]
    public required int Amount { get; init; }

    [NotNegative]
    public int Cost { get; init; }

    public override void BuyProduct(ProductState state)
    {
        state.TakeOffer();

        // Its own amount, not the state's: inside a bundle that would be the bundle's, which is 1.
        Game.Wallet.GainSciencePoints(Amount, runCollectAnim: true);
        AnalyticsController.Current?.LogResource("earn", "currency", "science_point", Amount, "shop_menu", Name);
        state.LastTimeSpecialOfferActive = Time.LocalNow;
        Events.OnSciencePointsPurchased();
    }
}
