namespace Velmora.Tutorial.TutorialObjectives;

/// <summary>Met by selling some of the ore, of which it gives the player one so that there is something to sell.</summary>
public sealed class SellOreTutorialObjective : TutorialObjective
{
    public required OreData OreTarget { get; init; }

    protected override void AddListeners()
    {
        Events.Resources.Sell += OnItemSold;
        Events.Resources.Selected += OnItemSelected;
        Overlay.ShowPressIndicator(PressIndicatorType.SellOreSelect);

        // The record is made here if the player has been quicker than the first ship.
        OreTarget.GetResourceItem().Amount += 1;
    }

    protected override void RemoveListeners()
    {
        Events.Resources.Sell -= OnItemSold;
        Events.Resources.Selected -= OnItemSelected;
    }

    private void OnItemSold(IResourceItem item)
    {
        if (item.Asset == OreTarget)
        {
            Complete();
            Overlay.StopShowingPressIndicator();
        }
    }

    private void OnItemSelected(IResourceItem item)
    {
        if (item.Asset == OreTarget)
        {
            Overlay.StopShowingPressIndicator();
            Overlay.ShowPressIndicator(PressIndicatorType.SellOreSell);
        }
    }
}

/// <summary>Met by selecting any production slot. It leaves a hand on the recipes for the step that follows.</summary>
public sealed class SelectRefinementSlotTutorialObjective : TutorialObjective
{
    protected override void AddListeners()
    {
        if (!Game.Smelter)
        {
            CompleteAll();
            return;
        }

        Events.UI.ProductionSlotSelected += OnRefinementSlotSelected;
        Overlay.ShowPressIndicator(PressIndicatorType.RefineSlot);
    }

    protected override void RemoveListeners() => Events.UI.ProductionSlotSelected -= OnRefinementSlotSelected;

    private void OnRefinementSlotSelected(int index)
    {
        Complete();
        Overlay.StopShowingPressIndicator();
        Overlay.ShowPressIndicator(PressIndicatorType.SelectRecipe);
    }
}

/// <summary>Met by choosing any recipe.</summary>
public sealed class SelectRefinementRecipeTutorialObjective : TutorialObjective
{
    protected override void AddListeners() => Events.UI.ProductionItemSelected += OnRecipeSelected;

    protected override void RemoveListeners() => Events.UI.ProductionItemSelected -= OnRecipeSelected;

    private void OnRecipeSelected(RecipeData recipeData)
    {
        Complete();
        Overlay.StopShowingPressIndicator();
    }
}
