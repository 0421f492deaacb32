/*
 * Offers the next slot of the smelter or the crafter. SmeltingSlot has to be set before SetUp,
 * which picks the icon by it and reads that machine's price once. SlotClicked only raises an event
 * that says whether the cash suffices, and its listeners do the rest.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>Sells a machine's next slot.</summary>
public sealed class ProductionSlotPurchase : ProductionPurchaseTile
{
    private Image _icon = null!;

    public bool SmeltingSlot { get; set; }

    public static ProductionSlotPurchase Create() => new ProductionSlotPurchase().Build();

    public void SetUp()
    {
        _icon.Sprite = SmeltingSlot ? Icons.Factory : Icons.Wrench;
        ShowPrice((SmeltingSlot ? Machine.Smelter() : Machine.Crafter()).SlotPrice);
    }

    public void SlotClicked() => Events.OnProductionSlotPurchaseAttempt(IsAffordable);

    private ProductionSlotPurchase Build() =>
        Card(
                Icon(Icons.Factory, 176, Palette.Science).Ref(out _icon),
                Heading("New slot").FontSize(36).Centered(),
                PriceTag("Buy slot", SlotClicked).Width(340))
            .Spacing(Metrics.CardPadding)
            .Named("Slot for sale")
            .Add(this);
}
