/*
 * Keeps one slot's card in step with its RecipeState. SetUp stores the state and fills the card
 * through ClearSlot, FillSlotInformation and SetProducing; after that Update polls progress, stock
 * and shortage. SmeltSlot has to be set before SetUp, which uses it for the node's name. The view
 * changes the state only in CancelProduction, and leaves the choice of a recipe to listeners of
 * the selection event.
 */
namespace Velmora.UI;

/// <summary>One production slot: what it makes, how far it is, and what it has to work with.</summary>
public sealed partial class ProductionRecipeStateView : Component
{
    /// <summary>
    /// Starts at -1, as does the amount below, so that a first value of 0 still counts as a change
    /// and is written.
    /// </summary>
    private int _secondsShown = -1;
    private double _amountShown = -1;

    public RecipeState RecipeState { get; private set; } = null!;

    public int SlotIndex { get; set; }

    public bool SmeltSlot { get; set; }

    public static ProductionRecipeStateView Create() => new ProductionRecipeStateView().Build();

    public void SetUp(RecipeState recipeState, int i)
    {
        (RecipeState, SlotIndex) = (recipeState, i);
        Node.Name = $"{(SmeltSlot ? "Smelting" : "Crafting")} slot {i}";
        ClearSlot();
        // An inactive slot shows the recipe lined up in NextRecipe. If that is null, the card
        // stays empty as ClearSlot left it.
        FillSlotInformation(recipeState.Active ? recipeState.Recipe : recipeState.NextRecipe);
    }

    public void ClearSlot()
    {
        _ingredientsContainer.DestroyChildren();
        SetEmpty();
    }

    public void FillSlotInformation(RecipeData? recipeSelected)
    {
        if (recipeSelected is null)
        {
            return;
        }

        // Removes the rows of an earlier recipe, which would otherwise stay above the new ones.
        // SetProducing then undoes the empty look.
        ClearSlot();
        foreach (var line in recipeSelected.Ingredients)
        {
            var view = ProductionIngredientView.Compact();
            view.SetUpRecipeData(line, Color.Green, showPlayerAmount: true, showRequireAmount: true);
            _ingredientsContainer.AddChild(view.Node);
        }

        SetProducing(recipeSelected);
    }

    public void SetProducing(RecipeData recipeSelected)
    {
        UpdateProducedQuantityAmount();
        _progressBar.FillAmount = 0;
        (_productImageActive.Sprite, _productName.Term) = (recipeSelected.Image, recipeSelected.Name);
        _glow.Color = recipeSelected.Tint.WithAlpha(0.35f);
        SetActiveImage(true);
    }

    public void CancelProduction()
    {
        RecipeState.Active = false;
        ClearSlot();
        UISoundType.Back.Play();
    }

    public void UpdateProducedQuantityAmount()
    {
        // Without an Item the label keeps what it last showed.
        if (RecipeState.Item is { } item && item.Amount != _amountShown)
        {
            _amountShown = item.Amount;
            _quantityInWallet.Write($"{DisplayFormat.Shorten(item.Amount)}");
        }
    }

    public void UpdateTime()
    {
        // Needs a Recipe to be set; Update calls this only while the slot is working.
        var time = RecipeState.Recipe!.Time;
        // A recipe of 90 seconds at a progress of 0.25 has 67.5 left, which is cut to 67 and reads
        // "1m 7s".
        var seconds = (int)(time - (time * RecipeState.Progress));
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            _timeToComplete.Text = ProductionDuration.Format(seconds);
        }
    }

    public void SetEmpty() => SetActiveImage(false);

    public void SetActiveImage(bool state) =>
        (_cancelButton.Active, _unLockedObject.Active, _crossObject.Active) = (state, state, !state);

    /// <summary>Greets a slot that has just been bought.</summary>
    public void Celebrate() => _crossObject.Pop();

    public void ProductionSlotSelected() => ServiceLocator.Instance.Require<GameEvents>().UI.OnProductionSlotSelected(SlotIndex);

    protected override void Update()
    {
        var slot = RecipeState;
        var isIdle = slot is { Active: true, Working: false };
        // The label's visibility still holds the result of the previous update. It has to be read
        // before it is overwritten below, so that the picture pops once, when a working slot falls
        // idle.
        var wasWorking = _timeToComplete.Node.Active;
        if (isIdle && wasWorking)
        {
            _productImageActive.Node.Pop();
        }

        // Polled, because selling, crafting and time skips change the amount without a finished unit to tell of.
        UpdateProducedQuantityAmount();
        _timeToComplete.Node.Active = slot.Working;
        _shortageSign.Active = isIdle && !ProductionSystem.HasResources(slot);
        _progressBar.FillAmount = slot.Working ? slot.Progress : 0;
        if (slot.Working)
        {
            UpdateTime();
        }
    }
}
