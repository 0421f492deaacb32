namespace Velmora.Events;

/// <summary>The slots of the smelter and the crafter.</summary>
public sealed class ProductionEvents
{
    public event Action<RecipeState>? Created;

    public event Action<RecipeState>? Canceled;

    /// <summary>The player chose a recipe for the slot.</summary>
    public event Action<RecipeState, RecipeData>? Updated;

    public event Action? BoostUpdated;

    public void OnCreated(RecipeState state) => Created?.Invoke(state);

    public void OnCanceled(RecipeState state) => Canceled?.Invoke(state);

    public void OnUpdated(RecipeState state, RecipeData recipe) => Updated?.Invoke(state, recipe);

    public void OnBoostUpdated() => BoostUpdated?.Invoke();
}
