using System.Globalization;
using System.Text.Json.Serialization;
using Velmora.Data.Store;

namespace Velmora.State;

/// <summary>
/// What the player has had of one product, and where it stands in its cycle of offers. The product and the offer timing
/// are not saved: <see cref="StoreState.ReInitStore"/> binds them again.
/// </summary>
public abstract class ProductState
{
    [JsonInclude]
    private bool _isPurchased;

    [JsonInclude]
    private bool _isSpecialOfferPurchased;

    [JsonInclude]
    private string _timeOfActivation = Write(DateTime.MinValue);

    [JsonInclude]
    private string _lastTimeSpecialOfferActive = Write(DateTime.MinValue);

    [JsonInclude]
    private bool _hasPopupShown = true;

    public StoreProductData ProductData { get; private protected set; } = null!;

    public SpecialOfferConfig SpecialOfferConfig { get; private protected set; } = new();

    public bool IsPurchased { get => _isPurchased; set => _isPurchased = value; }

    public bool IsSpecialOfferPurchased { get => _isSpecialOfferPurchased; set => _isSpecialOfferPurchased = value; }

    /// <summary>Whether the current window has had its popup.</summary>
    public bool HasPopupShown { get => _hasPopupShown; set => _hasPopupShown = value; }

    /// <summary>When the window opened, in local time; the minimum date while there is none.</summary>
    public DateTime TimeOfActivation { get => Read(_timeOfActivation); set => _timeOfActivation = Write(value); }

    /// <summary>From when the pause between offers counts: the end of the latest window, or the latest grant.</summary>
    public DateTime LastTimeSpecialOfferActive
    {
        get => Read(_lastTimeSpecialOfferActive);
        set => _lastTimeSpecialOfferActive = Write(value);
    }

    public double TimeSinceLastSpecialOfferActive => (Time.LocalNow - LastTimeSpecialOfferActive).TotalSeconds;

    /// <summary>The quantity that the product grants.</summary>
    public abstract int Amount();

    /// <summary>Whether an offer window is open now.</summary>
    public bool IsOfferActivating()
    {
        var opened = TimeOfActivation;
        var length = SpecialOfferConfig.AvailableTime;
        return opened != DateTime.MinValue
            && (length == SpecialOfferConfig.NeverCloses || (Time.LocalNow - opened).TotalSeconds <= length);
    }

    public void CloseWindow() => TimeOfActivation = DateTime.MinValue;

    public void TakeOffer()
    {
        IsSpecialOfferPurchased = true;
        CloseWindow();
    }

    // Kept as universal time in one form for every culture, so that neither daylight saving nor a move changes an offer.
    private static string Write(DateTime time)
    {
        var universal = time == DateTime.MinValue ? time : time - Time.Clock.GetLocalNow().Offset;
        return DateTime.SpecifyKind(universal, DateTimeKind.Unspecified).ToString("O", CultureInfo.InvariantCulture);
    }

    private static DateTime Read(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var universal) && universal.Year is > 1 and < 9999
            ? universal + Time.Clock.GetLocalNow().Offset
            : DateTime.MinValue;
}

/// <summary>The state of a product that stands in one of the configuration's product tables.</summary>
public abstract class ProductState<TProduct> : ProductState, ISaveHooks
    where TProduct : StoreProductData
{
    [JsonInclude]
    private string? _productPrefix;

    private protected ProductState() { }

    private protected ProductState(TProduct product, SpecialOfferConfig config, string key)
    {
        Bind(product, config);
        _productPrefix = AssetIds.Of(product, key);
    }

    public TProduct Product => (TProduct)ProductData;

    public void OnAfterDeserialize() => ProductData = AssetIds.Find<TProduct>(_productPrefix)!;

    private protected void Bind(TProduct product, SpecialOfferConfig config) =>
        (ProductData, SpecialOfferConfig) = (product, config);
}
