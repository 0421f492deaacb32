/*
 * Shows one product with its picture, name and price, or as purchased. Build creates the layout
 * and attaches the card to it; Init then connects the product and fills in the offer.
 * ChangePurchasedState replaces the price with a label and locks the card.
 */
using Velmora.Data.Store;
using Velmora.Store;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.MenuElements.StoreMenu;

/// <summary>The card of the product that does away with ads.</summary>
public sealed class NoAdsItem : StoreCard
{
    private Image _image = null!;
    private Label _title = null!;
    private ButtonView _currentPrice = null!;

    private protected override Button BuyButton => _currentPrice.Button;

    public static Node Build() => new NoAdsItem().Card();

    public void Init(ProductState productState, StoreSystem store)
    {
        // Connect comes first, as the offer is drawn from the ProductState of this card.
        Connect(productState, store);
        ControlOffer();
    }

    public void ControlOffer() => ChangeToNormalOffer();

    public void ResetVisualElements() => _currentPrice.Label.Text = "";

    public void ChangeToNormalOffer()
    {
        // The old price is cleared before the check, so a product of another kind leaves the
        // button without a price rather than with a stale one.
        ResetVisualElements();
        if (ProductState.ProductData is SingleProductData product)
        {
            (_title.Term, _image.Sprite) = (product.NameTerm, product.Sprite);
            _currentPrice.Label.Text = PriceText(product.ProductID);
        }
    }

    public void ChangePurchasedState()
    {
        (_currentPrice.Label.Term, _currentPrice.Icon.Node.Active) = ("PURCHASED", true);
        _image.Color = Color.White.Shade(0.7f);
        IsLocked = true;
    }

    private Node Card()
    {
        var card = CardRow(
            Stack(Glow(Palette.Alert.WithAlpha(0.35f), 320), Picture(null, 210).Ref(out _image)).Size(250),
            Column(
                    Heading().FontSize(44).Ref(out _title),
                    Caption("Store/No ads").Wrap(),
                    GoButton(null, null, Icons.Check).Named("Buy").Ref(out _currentPrice))
                .Spacing(Metrics.Gap)
                .Grow());
        _currentPrice.Icon.Node.Active = false;
        return card.With(this).Named("No ads");
    }
}
