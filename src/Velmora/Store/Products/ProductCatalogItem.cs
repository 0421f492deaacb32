using Velmora.Data.Loading;

namespace Velmora.Data.Store;

/// <summary>The display price of one product id, which is the entry's name.</summary>
public sealed class ProductCatalogItem : DataAsset
{
    public string ProductID => AssetName;

    [Positive]
    public required decimal Price { get; init; }
}
