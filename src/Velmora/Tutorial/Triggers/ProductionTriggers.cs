namespace Velmora.Tutorial.TutorialTriggers;

/// <summary>Fires whenever the smelter is researched.</summary>
public sealed class SmelterUnlockedTutorialTrigger : TutorialTrigger
{
    protected override void AddListeners() => Events.Research.SmelterUnlocked += Fire;

    protected override void RemoveListeners() => Events.Research.SmelterUnlocked -= Fire;
}

/// <summary>Fires whenever the production screen opens.</summary>
public sealed class OnProductionMenuOpenTrigger : TutorialTrigger
{
    protected override void AddListeners() => Events.UI.ProductionMenuOpen += OnProductionMenuOpen;

    protected override void RemoveListeners() => Events.UI.ProductionMenuOpen -= OnProductionMenuOpen;

    private void OnProductionMenuOpen(Menu menu)
    {
        if (menu is ProductionMenu)
        {
            Fire();
        }
    }
}

/// <summary>Fires when any production finishes.</summary>
public sealed class FirstSmelt : TutorialTrigger
{
    protected override void AddListeners() => Events.UI.ProductionRecipeFinished += FireOnce;

    protected override void RemoveListeners() => Events.UI.ProductionRecipeFinished -= FireOnce;
}

/// <summary>Fires when any slot is cancelled.</summary>
public sealed class CancelRecipe : TutorialTrigger
{
    protected override void AddListeners() => Events.Production.Canceled += OnCanceled;

    protected override void RemoveListeners() => Events.Production.Canceled -= OnCanceled;

    private void OnCanceled(RecipeState slot) => FireOnce();
}

/// <summary>Never fires: for a production tutorial that is only ever started by name.</summary>
public sealed class ProductionTutorialTrigger : TutorialTrigger
{
    protected override void AddListeners() { }

    protected override void RemoveListeners() { }
}
