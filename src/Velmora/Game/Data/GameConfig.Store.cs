/*
 * Declares the store's share of the configuration: product tables, each tied to a named table by
 * its attribute, a price catalog, and one offer setting for each of the five product tables.
 * Tables default to empty arrays, so code can loop over one that was not filled.
 */
using Velmora.Data.Loading;
using Velmora.Data.Store;

namespace Velmora.Data;

// What the store sells. A table's order is the order of its cards.
public sealed partial class GameConfig
{
    [Table("store-packages")]
    public PackageProductData[] PackagesProduct { get; init; } = [];

    [Table("store-currency")]
    public CurrencyProductData[] CurrencyProduct { get; init; } = [];

    [Table("store-free-relics")]
    public FreeRelicsProductData[] FreeRelicsProduct { get; init; } = [];

    [Table("store-science")]
    public SciencePointsProductData[] SciencePointsProduct { get; init; } = [];

    [Table("store-travelers")]
    public AstronautProductData[] AstronautProduct { get; init; } = [];

    [Table("store-prices")]
    public ProductCatalogItem[] PriceCatalog { get; init; } = [];

    /// <summary>
    /// A single product rather than a table. Being required, it must be set whenever a GameConfig
    /// is created.
    /// </summary>
    public required NoAdsData NoAdsProduct { get; init; }

    /// <summary>
    /// Starts as a default instance, so it may be omitted.
    /// </summary>
    public SpecialOfferConfig PackageConfig { get; init; } = new();

    public SpecialOfferConfig CurrencyConfig { get; init; } = new();

    public SpecialOfferConfig FreeRelicsConfig { get; init; } = new();

    public SpecialOfferConfig SciencePointsConfig { get; init; } = new();

    public SpecialOfferConfig AstronautConfig { get; init; } = new();
}
