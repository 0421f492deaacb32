using Velmora.Data.Store;

namespace Velmora.Store;

/// <summary>Picks the bundles on show: the next of each tier, down to the highest tier that the player has bought from.</summary>
internal sealed class BundleLadder(IEnumerable<PackageState> bundles)
{
    private readonly PackageState[][] _tiersFromTop =
    [
        .. Enum.GetValues<PackageProductData.Type>()
            .OrderDescending()
            .Select(tier => bundles.Where(bundle => bundle.Product.ShipType == tier))
            .Select(tier => tier.OrderBy(bundle => bundle.Product.LadderNumber).ToArray())
            .Where(tier => tier.Length > 0),
    ];

    /// <summary>The bundles to show, lowest tier first.</summary>
    public List<PackageState> Next()
    {
        List<PackageState> shown = [];
        foreach (var tier in _tiersFromTop)
        {
            var next = Array.FindLastIndex(tier, bundle => bundle.IsSpecialOfferPurchased) + 1;
            if (next < tier.Length)
            {
                shown.Insert(0, tier[next]);
            }

            if (next > 0)
            {
                break;
            }
        }

        return shown;
    }
}
