namespace Velmora.UI.Popups;

/// <summary>Lists the recipes that a machine knows, and after them the next one for sale.</summary>
public abstract partial class ProductionGenericRecipesPopup(Machine machine, string title) : TintedPopup, IOnMenuHideEnded
{
    private readonly List<ProductionRecipeDataView> _productionItems = [];
    private Node? _currentPurchaseGO;

    protected GameEvents Events { get; } = ServiceLocator.Instance.Require<GameEvents>();

    public void OnMenuHideEnded()
    {
        _productionItems.ForEach(item => item.HideInfo());
        ResetGridToTop();
    }

    public void ResetGridToTop() => _scroll.ScrollToTop();

    public void ClosePopup()
    {
        UISoundType.Back.Play();
        Close();
    }

    public void RePopulate()
    {
        _productionItems.ForEach(item => item.Node.Destroy());
        _productionItems.Clear();
        Populate();
    }

    /// <summary>Adds a tile for every bought recipe that has none yet, and offers the recipe after them.</summary>
    public void Populate()
    {
        while (_productionItems.Count < machine.RecipesOwned)
        {
            CreateRecipeSlot(_productionItems.Count);
        }

        CreatePurchaseableRecipeSlot();
        FitListToTiles();
    }

    public void RecipePurchaseAttempt(bool enoughMoney)
    {
        if (PurchaseReport.Announce(enoughMoney && machine.PurchaseRecipe(), UISoundType.PurchaseRecipe))
        {
            Populate();
            _productionItems[^1].Celebrate();
            OnRecipePurchased();
        }
    }

    protected virtual void OnRecipePurchased() { }

    // The event does not say which list it is for, so only the popup that is showing listens.
    protected override void OnEnable() => Events.UI.ProductionItemPurchaseAttempt += RecipePurchaseAttempt;

    protected override void OnDisable() => Events.UI.ProductionItemPurchaseAttempt -= RecipePurchaseAttempt;

    private void CreateRecipeSlot(int i)
    {
        var tile = ProductionRecipeDataView.Create();
        tile.SetUp(machine.Recipes[i]);
        _gridGO.AddChild(tile.Node.Height(TileHeight));
        _productionItems.Add(tile);
    }

    private void CreatePurchaseableRecipeSlot()
    {
        _currentPurchaseGO?.Destroy();
        _currentPurchaseGO = null;
        if (machine.RecipesOwned < machine.Recipes.Count)
        {
            var tile = ProductionItemPurchase.Create();
            tile.SetUp(machine.Recipes[machine.RecipesOwned]);
            _currentPurchaseGO = _gridGO.AddChild(tile.Node.Height(TileHeight));
        }
    }
}
