/*
 * Gives each kind of store product its own state class, which adds what that kind must remember to
 * the purchase flags and offer times of ProductState. A state is built from a product and its
 * offer timing, or loaded from a save and then bound again through its Update method by
 * StoreState. Binding swaps the product and the timing but leaves the saved flags and times alone,
 * so a purchase or an open window outlives a reload. Amount reads the bound product in several
 * kinds, so it must not be called before binding.
 */
using System.Text.Json.Serialization;
using Velmora.Data.Store;

namespace Velmora.State;

public sealed class CurrencyState : ProductState<CurrencyProductData>
{
    public CurrencyState(CurrencyProductData product, SpecialOfferConfig config)
        : base(product, config, AssetIds.CurrencyProduct) { }

    private CurrencyState() { }

    public override int Amount() => Product.Amount;

    public void UpdateCurrencyState(CurrencyProductData productData, SpecialOfferConfig config) => Bind(productData, config);
}

public sealed class PackageState : ProductState<PackageProductData>
{
    /// <summary>
    /// False for a new bundle, so it can't be put on offer until GetPackages has listed it once.
    /// GetPackages sets it after updating the offers, so each update works with the list shown
    /// before.
    /// </summary>
    [JsonInclude]
    private bool _packageShownInStore;

    public PackageState(PackageProductData product, SpecialOfferConfig config)
        : base(product, config, AssetIds.PackageProduct) { }

    private PackageState() { }

    /// <summary>Only bundles that the ladder shows take part in offers.</summary>
    public bool IsPackageShownInStore { get => _packageShownInStore; set => _packageShownInStore = value; }

    /// <summary>
    /// A bundle sells once, at either price: TryToBuyAPackage leaves out those for which this is
    /// true.
    /// </summary>
    public bool IsTaken => IsPurchased || IsSpecialOfferPurchased;

    public override int Amount() => 1;

    public void UpdatePackageData(PackageProductData productData, SpecialOfferConfig config) => Bind(productData, config);
}

public sealed class FreeRelicsState : ProductState<FreeRelicsProductData>
{
    /// <summary>
    /// Zero means that nothing is rolled yet. The roll is saved, so loading the game again does not
    /// draw a new amount.
    /// </summary>
    [JsonInclude]
    private int _freeRelicsAmount;

    /// <summary>
    /// The saved name comes from the field's name, so renaming the field would lose the value in
    /// existing saves.
    /// </summary>
    [JsonInclude]
    private bool claimedFree;

    public FreeRelicsState(FreeRelicsProductData product, SpecialOfferConfig config)
        : base(product, config, AssetIds.FreeRelicsProduct) { }

    private FreeRelicsState() { }

    /// <summary>This window's free claim is taken, and the one paid by an ad is open.</summary>
    public bool ClaimedFree { get => claimedFree; set => claimedFree = value; }

    /// <summary>Rolled when first asked for, and kept until it is claimed.</summary>
    public override int Amount()
    {
        if (_freeRelicsAmount == 0)
        {
            // The upper bound of Next is exclusive, so one is added to make MaxAmount possible: 5
            // to 8 becomes Next(5, 9), which gives 5, 6, 7 or 8.
            _freeRelicsAmount = Runtime.Current.Random.Next(Product.MinAmount, Product.MaxAmount + 1);
        }

        return _freeRelicsAmount;
    }

    /// <summary>
    /// Back to zero, so that the next call of Amount rolls again.
    /// </summary>
    public void ResetFreeRelicsAmount() => _freeRelicsAmount = 0;

    public void UpdateFreeRelicsState(FreeRelicsProductData productData, SpecialOfferConfig config) => Bind(productData, config);
}

public sealed class SciencePointsState : ProductState<SciencePointsProductData>
{
    public SciencePointsState(SciencePointsProductData product, SpecialOfferConfig config)
        : base(product, config, AssetIds.SciencePointsProduct) { }

    private SciencePointsState() { }

    public override int Amount() => Product.Amount;

    public void UpdateSciencePointsState(SciencePointsProductData productData, SpecialOfferConfig config) =>
        Bind(productData, config);
}

public sealed class AstronautProductState : ProductState<AstronautProductData>
{
    /// <summary>
    /// Zero is the first traveler's position, so "none" has to lie outside the table. A lookup with
    /// -1 finds no traveler, and BuyAstronaut then stops before it touches the wallet.
    /// </summary>
    public const int NoAstronaut = -1;

    [JsonInclude]
    private int _astronautNumber = NoAstronaut;

    public AstronautProductState(AstronautProductData product, SpecialOfferConfig config)
        : base(product, config, AssetIds.AstronautProduct) { }

    private AstronautProductState() { }

    /// <summary>The position of the traveler on sale in the traveler table, once the card has picked one.</summary>
    public int AstronautNumber { get => _astronautNumber; set => _astronautNumber = value; }

    public override int Amount() => Product.Amount;

    public void UpdateAstronautProductState(AstronautProductData productData, SpecialOfferConfig config) =>
        Bind(productData, config);
}

/// <summary>
/// Derives from the plain ProductState, so it saves no key by which to find its product after
/// loading. ProductData is then null, which is how StoreState knows to make a new state.
/// </summary>
public sealed class NoAdsState : ProductState
{
    public NoAdsState(NoAdsData product) => UpdateNoAdsState(product);

    private NoAdsState() { }

    public override int Amount() => 0;

    /// <summary>
    /// There is no offer timing to bind, so SpecialOfferConfig keeps its default.
    /// </summary>
    public void UpdateNoAdsState(NoAdsData productData) => ProductData = productData;
}
