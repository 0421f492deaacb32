/*
 * Offers one recipe for cash: SetUp fills in its picture, name and cost, and a tap on the price
 * raises an event. Nothing is bought here; that is left to the event's listeners. Build has to run
 * before SetUp, because PriceTag creates the tag that ShowPrice writes to.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>Sells a machine's next recipe.</summary>
public sealed class ProductionItemPurchase : ProductionPurchaseTile
{
    private Image _recipeImage = null!;
    private Label _temporalName = null!;

    public static ProductionItemPurchase Create() => new ProductionItemPurchase().Build();

    public void SetUp(RecipeData recipeData)
    {
        Node.Name = "Recipe-" + recipeData.Name;
        (_recipeImage.Sprite, _temporalName.Term) = (recipeData.Image, recipeData.Name);
        ShowPrice(recipeData.Cost);
    }

    /// <summary>
    /// A shortfall is not stopped here but passed on as false, so listeners have to look at the
    /// flag.
    /// </summary>
    public void RecipeClicked() => Events.OnProductionItemPurchaseAttempt(IsAffordable);

    private ProductionItemPurchase Build() =>
        CardRow(
                Picture(null, 124).Tint(Color.White.Shade(0.6f)).Ref(out _recipeImage)
                    .With(Icon(Icons.Lock, 56, Palette.Rank).Anchor(Anchors.BottomRight, 6, -2)),
                Column(Heading().Ref(out _temporalName), Caption("New recipe")).Grow(),
                PriceTag("Buy recipe", RecipeClicked).Width(Metrics.ButtonWidth))
            .Add(this);
}
