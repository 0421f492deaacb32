/*
 * Shows a product's picture, name and amount, and lists the upgrades of products that have them.
 * Build makes an empty row, and InitVisuals fills it. Rows can be filled again with another
 * product, so each call sets or hides every part that depends on the product.
 */
using Velmora.Data.Store;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.MenuElements.StoreMenu;

/// <summary>One product of a bundle, as a row of its card.</summary>
public sealed class PackageItem : Component
{
    private const float PictureSize = 84;
    /// <summary>
    /// Also the width of the picture column in each row, so the names line up beside small and
    /// large pictures alike.
    /// </summary>
    private const float ShipSize = 170;

    private SingleProductData? _productData;
    private Image _productImage = null!;
    private Label _productName = null!;
    private Node _amountRow = null!;
    private Image _amountIcon = null!;
    private Label _amount = null!;
    private Node _upgradesText = null!;

    public static Node Build() => new PackageItem().Line();

    public void InitVisuals(SingleProductData productData, int amount)
    {
        _productData = productData;
        (_productImage.Sprite, _productName.Term) = (productData.Sprite, productData.NameTerm);
        _productImage.Node.Size(productData is IUpgradeProduct ? ShipSize : PictureSize);
        (_amountIcon.Sprite, _amount.Color) = StoreParts.CurrencyOf(productData);
        (_amount.Text, _amountRow.Active) = (StoreParts.AmountText(amount), amount != 1);
        // Hidden first, in case the row last held an upgrade product; the call below shows the
        // lines again if the new product is one too.
        _upgradesText.Active = false;
        CustomUpdateLocalization();
    }

    public void SetUpgradeDetails(IUpgradeProduct upgradeProduct)
    {
        // Lines from the previous filling would otherwise stay above the new ones.
        _upgradesText.DestroyChildren();
        _upgradesText.With(
            upgradeProduct.GetUpgradeStringList()
                .Select((_, line) => Caption().Tint(Palette.Go).Showing(() => upgradeProduct.GetUpgradeStringList()[line])));
        _upgradesText.Active = true;
    }

    public void CustomUpdateLocalization()
    {
        // Does nothing for products without upgrades, nor before the first InitVisuals, when the
        // product is still null.
        if (_productData is IUpgradeProduct upgradeProduct)
        {
            SetUpgradeDetails(upgradeProduct);
        }
    }

    private Node Line() =>
        Row(
                Stack(Picture(null, PictureSize).Ref(out _productImage)).Width(ShipSize),
                Column(Heading().FontSize(32).Ref(out _productName), Column().Spacing(0).Ref(out _upgradesText))
                    .Spacing(4)
                    .Grow(),
                Amount(null, 34).Ref(out _amountRow).Ref(out _amountIcon).Ref(out _amount))
            .Spacing(12)
            .Padding(new Edges(8, 6, Metrics.Gap, 6))
            .Background(Palette.Night.WithAlpha(0.6f), Shapes.Round)
            .With(this);
}
