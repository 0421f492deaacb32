using System.Collections;
using Velmora.Data.Store;
using Velmora.Store;

namespace Velmora.UI.MenuElements.StoreMenu;

/// <summary>The card of a bundle: what is in it and its price, or the two prices and the countdown of its offer.</summary>
public sealed partial class PackageZone : StoreCard
{
    private const double DoubleTapSeconds = 0.4;

    private readonly List<PackageItem> _packageItems = [];
    private Coroutine? _countdown;
    private double _takenAt = double.NegativeInfinity;

    public PackageState PackageState => (PackageState)ProductState;

    private protected override Button BuyButton => _price.Button;

    public void Init(PackageState packageState, bool isFeatured, StoreSystem store)
    {
        Connect(packageState, store);
        ChangeOffer(packageState, isFeatured);
    }

    /// <summary>Answers the seconds that the offer has left.</summary>
    public float InitOfferPopup(PackageState packageState, StoreSystem store)
    {
        Init(packageState, isFeatured: true, store);
        return (float)TimeLeft(packageState.TimeOfActivation).TotalSeconds;
    }

    public void ChangeOffer(PackageState packageState, bool isfeatured)
    {
        ProductState = packageState;
        SetCommonDetails(packageState.Product);
        if (isfeatured)
        {
            SetDetailsSpecialOffer(packageState.Product);
        }
        else
        {
            SetDetailsNormalOffer(packageState.Product);
        }
    }

    public void SetCommonDetails(PackageProductData packageProductData)
    {
        var products = packageProductData.Products;
        while (_packageItems.Count < products.Count)
        {
            InstantiateNewPackageItem();
        }

        foreach (var (index, row) in _packageItems.Index())
        {
            row.Node.Active = index < products.Count;
            if (row.Node.Active)
            {
                row.InitVisuals(products[index], AmountOf(products[index]));
            }
        }

        (Node.Name, _title.Term) = ($"Bundle {packageProductData.AssetName}", packageProductData.NameTerm);
        DressFor(packageProductData.ShipType);
    }

    public void SetDetailsNormalOffer(PackageProductData packageProductData)
    {
        ResetUncommonVisuals();
        _price.Label.Text = PriceText(packageProductData.ProductID);
        IsSpecialOfferActive = false;
    }

    public void SetDetailsSpecialOffer(PackageProductData packageProductData)
    {
        SetOfferPopupDetails(packageProductData);
        _specialOfferOldPrice.Node.Active = _discount.Active = IsSpecialOfferActive = true;
    }

    public void SetOfferPopupDetails(PackageProductData packageProductData)
    {
        var (normal, offer) = (packageProductData.ProductID, packageProductData.SpecialOfferId);
        (_specialOfferOldPrice.Text, _price.Label.Text) = (PriceText(normal), PriceText(offer));
        var discount = StoreItem.CalculateDiscount(PriceOf(normal), PriceOf(offer));
        _discount.Showing(() => StoreParts.DiscountText(discount));
    }

    public void ResetUncommonVisuals() => _specialOfferOldPrice.Node.Active = _discount.Active = false;

    public void InstantiateNewPackageItem() =>
        _packageItems.Add(_packageItemsContainer.AddChild(PackageItem.Build()).Require<PackageItem>());

    /// <summary>Shows the card with its countdown running, or hides it.</summary>
    public void ActivateCountdown(bool status)
    {
        Node.Active = status;
        RestartCountdown();
    }

    public IEnumerator Countdown(DateTime activationTime)
    {
        var shownSeconds = -1L;
        for (var left = TimeLeft(activationTime); left > TimeSpan.Zero; left = TimeLeft(activationTime))
        {
            if (shownSeconds != (long)left.TotalSeconds)
            {
                shownSeconds = (long)left.TotalSeconds;
                ShowTimeRemaining(StoreParts.CountdownText(left));
            }

            yield return null;
        }
    }

    // A routine ends with its tab, so a card that comes back into sight must not wait for the next refresh.
    protected override void OnEnable() => RestartCountdown();

    // The next bundle takes this card at once, where the second half of a double tap would claim it unseen.
    private protected override void OnButtonClick()
    {
        if (Time.RealTime - _takenAt > DoubleTapSeconds)
        {
            _takenAt = Time.RealTime;
            base.OnButtonClick();
        }
    }

    // Science points are counted like a pack's currency: a row without its number would not say what the bundle holds.
    private static int AmountOf(SingleProductData product) => product switch
    {
        CurrencyProductData pack => pack.Amount,
        SciencePointsProductData science => science.Amount,
        _ => 1,
    };

    private void RestartCountdown()
    {
        _countdown?.Stop();
        if (IsSpecialOfferActive && PackageState.IsOfferActivating())
        {
            _countdown = StartCoroutine(Countdown(PackageState.TimeOfActivation));
        }
    }

    private void ShowTimeRemaining(string digits) =>
        _timeRemaining?.Bind(() => $"{Localization.Translate("SALE ENDS IN")} <b><color=#{TimeRemainingColor}>{digits}");

    private TimeSpan TimeLeft(DateTime activationTime) =>
        StoreParts.TimeLeft(activationTime, Store.SpecialOffersController.PackageConfig);
}
