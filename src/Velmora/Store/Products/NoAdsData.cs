namespace Velmora.Data.Store;

/// <summary>From now on every ad reward is paid at once, without the ad.</summary>
public sealed class NoAdsData : SingleProductData
{
    public override void BuyProduct(ProductState state)
    {
        if (state is not PackageState)
        {
            state.TakeOffer();
        }

        state.IsPurchased = true;
        Game.RemoveAds = true;
        Game.Store.NoAdsProductState.IsPurchased = true;
        Events.OnRemoveAdsPurchased();
    }
}
