using Velmora.UI.Popups;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Menus;

/// <summary>One machine's side of the production screen: its slots, and after them the tile that sells the next.</summary>
internal sealed class ProductionTab
{
    // Two rows leave the top of a third in sight, which shows that the grid goes on. A long recipe makes its row taller.
    private const float TileHeight = 446;

    private readonly List<ProductionRecipeStateView> _slots = [];
    private readonly Func<ProductionGenericRecipesPopup> _findPopup;
    private readonly Node _gridContainer;
    private readonly Node _unbuiltNote;
    private Node? _purchaseableSlot;

    public ProductionTab(Machine machine, string unbuiltTerm, Func<ProductionGenericRecipesPopup> findPopup)
    {
        (Machine, _findPopup) = (machine, findPopup);
        Content = ListContent(
            Grid(2).Ref(out _gridContainer),
            EmptyNote(Icons.Flask, unbuiltTerm).Ref(out _unbuiltNote));
    }

    public Machine Machine { get; }

    public Node Content { get; }

    public IReadOnlyList<ProductionRecipeStateView> Slots => _slots;

    public ProductionGenericRecipesPopup Popup => _findPopup();

    /// <summary>Adds a view for every slot that has none yet, and offers the slot after them.</summary>
    public void ShowNewSlots()
    {
        _purchaseableSlot?.Destroy();
        _purchaseableSlot = null;
        while (_slots.Count < Machine.Slots.Count)
        {
            CreateOneProductionSlot(_slots.Count);
        }

        // The first slot comes with the research; on sale before it, it would give the machine away.
        _unbuiltNote.Active = !Machine.IsBuilt;
        if (Machine.IsBuilt && Machine.SlotPrice != Production.NotForSale)
        {
            CreateOnePurchaseSlot();
        }
    }

    public void RePopulate()
    {
        _slots.ForEach(slot => slot.Node.Destroy());
        _slots.Clear();
        ShowNewSlots();
    }

    public void UpdateAllQuantities() => _slots.ForEach(slot => slot.UpdateProducedQuantityAmount());

    private void CreateOneProductionSlot(int pos)
    {
        var view = ProductionRecipeStateView.Create();
        view.SmeltSlot = Machine.IsSmelter;
        view.SetUp(Machine.Slots[pos], pos);
        _gridContainer.AddChild(view.Node.MinHeight(TileHeight));
        _slots.Add(view);
    }

    private void CreateOnePurchaseSlot()
    {
        var tile = ProductionSlotPurchase.Create();
        tile.SmeltingSlot = Machine.IsSmelter;
        tile.SetUp();
        _purchaseableSlot = _gridContainer.AddChild(tile.Node.MinHeight(TileHeight));
    }
}
