/*
 * Draws the card of one product and redraws it when its offer changes. Init connects the card to
 * the store and calls ControlOffer, which clears the marks of an offer and picks the visuals by
 * the type of the product state, or for a pack by whether its offer runs. StoreMenu then drives
 * the countdowns and the changes between the normal and the special look. Init has to come before
 * these, since they read ProductState, Store, _config and _game.
 */
using Velmora.Data.Astronauts;
using Velmora.Data.Store;
using Velmora.Store;

namespace Velmora.UI.MenuElements.StoreMenu;

/// <summary>The card of a pack, of free Dizivov, of science points or of a traveler.</summary>
public sealed partial class StoreItem : StoreCard
{
    private SpecialOfferConfig _config = null!;
    private GameState _game = null!;
    /// <summary>
    /// Written by ShowDizivovPrice alone. On other cards it stays 0, so IsAffordable holds there
    /// for a balance of 0 or more.
    /// </summary>
    private int _dizivovCost;

    private protected override Button BuyButton => _price.Button;

    /// <summary>
    /// The cast throws for product data of another type, so Init accepts only states of single
    /// products.
    /// </summary>
    private SingleProductData Product => (SingleProductData)ProductState.ProductData;

    private bool IsAffordable => _game.Wallet.HardCurrency >= _dizivovCost;

    /// <summary>
    /// The cast drops the fraction: from 9.99 down to 6.99 the new price is about 69.97 percent of
    /// the old, 30.03 remains, and the result is 30. An old price of 0 gives 0 instead of a
    /// division by zero.
    /// </summary>
    public static int CalculateDiscount(decimal oldPrice, decimal newPrice) =>
        oldPrice > 0 ? (int)(100 - (newPrice * 100 / oldPrice)) : 0;

    public void Init(ProductState productState, SpecialOfferConfig config, StoreSystem store)
    {
        // Connect goes first because Product and all the drawing below read the state and the
        // store it sets.
        Connect(productState, store);
        (_config, _game) = (config, ServiceLocator.Instance.Require<GameState>());
        Node.Name = $"Product {Product.AssetName}";
        ControlOffer(productState);
    }

    public void ControlOffer(ProductState productState)
    {
        // The branches mostly switch marks on; without this reset a normal offer would keep the
        // struck price and the badge of the special one before it.
        ResetVisualElements();
        // The types are tested before the running offer, so a free, science or traveler card never
        // falls into the discounted look of a pack.
        switch (productState)
        {
            case FreeRelicsState:
                AddVisualsFreeOffer();
                break;
            case SciencePointsState science:
                AddVisualsSciencePointsOffer(science);
                break;
            case AstronautProductState offer:
                AddVisualsAstronautOffer(offer);
                break;
            case var pack when pack.IsOfferActivating():
                AddVisualsSpecialOfferData();
                break;
            default:
                AddVisualsNormalOffer();
                break;
        }
    }

    public void CustomUpdateLocalization() => ControlOffer(ProductState);

    public void ResetVisualElements()
    {
        _oldPrice.Node.Active = _discountObject.Active = _price.Icon.Node.Active = false;
        Highlight(null);
    }

    public void ChangeToNormalOffer()
    {
        ResetVisualElements();
        AddVisualsNormalOffer();
    }

    public void ChangeToSpecialOffer()
    {
        ResetVisualElements();
        AddVisualsSpecialOfferData();
    }

    public void ChangeToNormalAstronautOffer() => IsSpecialOfferActive = false;

    /// <summary>Draws another traveler.</summary>
    public void UpdateAstronautOffer()
    {
        var offer = (AstronautProductState)ProductState;
        // The new draw relies on NoAstronaut lying outside the range of the travelers, which makes
        // AddVisualsAstronautOffer ask the store for another number.
        offer.AstronautNumber = AstronautProductState.NoAstronaut;
        AddVisualsAstronautOffer(offer);
    }

    public void SetupAstronaut(AstronautData product)
    {
        if (_traveler is (var portrait, var rarity, var traits))
        {
            portrait.Show(product);
            traits.Show(product, multiplier: 1);
            (rarity.Term, rarity.Color) = ($"{product.Rarity}", Palette.Rarity(product.Rarity));
            portrait.Node.Active = rarity.Node.Active = traits.Node.Active = true;
        }
    }

    public void RefreshItemAmountText() => _amount.Text = StoreParts.AmountText(ProductState.Amount());

    public void CountingActiveTimeLeft(bool status)
    {
        _countdown.Active = status && ProductState.IsOfferActivating();
        if (_countdown.Active)
        {
            // Unlocks a free card whose window has just opened; for other products the call
            // returns at once.
            SetLockCountingUI(false);
            // An offer activated at 10:00 with an AvailableTime of 3600 has 00:45:00 left at
            // 10:15.
            _countdownText.Text = StoreParts.CountdownText(StoreParts.TimeLeft(ProductState.TimeOfActivation, _config));
        }
    }

    protected override void Update()
    {
        // The wallet can change without this card being told, so the balance is compared on each
        // update and the view is touched only when the answer differs.
        if (_price is PriceView view && view.Affordable != IsAffordable)
        {
            view.Affordable = IsAffordable;
        }
    }

    private protected override void OnButtonClick()
    {
        // Read before the purchase, which may spend the balance: with 100 in the wallet and a cost
        // of 80, a check made afterwards could fail and the prize would not pop.
        var isAffordable = IsAffordable;
        base.OnButtonClick();
        if (isAffordable)
        {
            _prize.Pop(seconds: 0.5f);
        }
    }

    private void ShowProduct()
    {
        var (icon, color) = StoreParts.CurrencyOf(Product);
        (_title.Term, _image.Sprite, _amountIcon.Sprite) = (Product.NameTerm, Product.Sprite, icon);
        _glow.Color = color.WithAlpha(0.45f);
        RefreshItemAmountText();
    }

    private void ShowDizivovPrice(int cost)
    {
        (_dizivovCost, _price.Label.Text, _price.Icon.Node.Active) = (cost, StoreParts.AmountText(cost), true);
        // Applies the new cost at once, so the button does not show the affordability of the last
        // one until the next update.
        Update();
    }

    private void AddVisualsNormalOffer()
    {
        ShowProduct();
        (_price.Label.Text, _price.Face) = (PriceText(Product.ProductID), Face.Go);
        IsSpecialOfferActive = false;
    }

    private void AddVisualsSpecialOfferData()
    {
        ShowProduct();
        var discount = CalculateDiscount(PriceOf(Product.ProductID), PriceOf(Product.SpecialOfferId));
        _percentDiscount.Bind(() => StoreParts.DiscountText(discount));
        (_price.Label.Text, _price.Face) = (PriceText(Product.SpecialOfferId), Face.Gold);
        _oldPrice.Text = PriceText(Product.ProductID);
        _oldPrice.Node.Active = _discountObject.Active = IsSpecialOfferActive = true;
        Highlight(Palette.Rank);
    }

    private void AddVisualsSciencePointsOffer(SciencePointsState science)
    {
        ShowProduct();
        ShowDizivovPrice(science.Product.Cost);
    }

    private void AddVisualsAstronautOffer(AstronautProductState offer)
    {
        var travelers = _game.Config.Astronauts;
        // A number within range is kept, so a redraw for another language shows the same traveler.
        // Any other is replaced and stored in the offer.
        if (offer.AstronautNumber < 0 || offer.AstronautNumber >= travelers.Length)
        {
            offer.AstronautNumber = Store.GetRandomAstronautProductNumber();
        }

        var traveler = travelers[offer.AstronautNumber];
        SetupAstronaut(traveler);
        ShowDizivovPrice(traveler.Cost);
        _title.Text = traveler.Name;
        _image.Node.Active = _glow.Node.Active = _amountRow.Active = false;
        IsSpecialOfferActive = true;
    }

    private void Highlight(Color? color)
    {
        // Null hides both the background and the frame; a color shows both, with the background at
        // half strength.
        _specialOfferBackground.Node.Active = _frame.Enabled = color is not null;
        _frame.Color = color ?? Color.Clear;
        _specialOfferBackground.Color = _frame.Color.WithAlpha(0.5f);
    }
}
