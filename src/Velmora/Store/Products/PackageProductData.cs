using System.Globalization;

namespace Velmora.Data.Store;

/// <summary>A bundle of products, granted at most once.</summary>
public sealed class PackageProductData : StoreProductData
{
    public enum Type
    {
        Starter,
        Epic,
        Legendary,
    }

    public required IReadOnlyList<SingleProductData> Products { get; init; }

    /// <summary>The tier of the bundle ladder.</summary>
    public required Type ShipType { get; init; }

    /// <summary>The bundle's place in its tier: the number after the first underscore of its asset name.</summary>
    public int? LadderNumber =>
        AssetName.Split('_') is [_, var text, ..] && int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    public override void BuyProduct(ProductState state)
    {
        var bundle = (PackageState)state;
        if (bundle.IsTaken)
        {
            return;
        }

        bundle.TakeOffer();
        foreach (var product in Products)
        {
            product.BuyProduct(bundle);
        }

        bundle.IsPackageShownInStore = false;
    }
}
