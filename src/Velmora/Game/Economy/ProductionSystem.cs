using System.Collections;
using System.Runtime.CompilerServices;

namespace Velmora.Core;

/// <summary>Runs each slot's recipe over and over, for as long as its ingredients last.</summary>
public sealed class ProductionSystem : GameSystem
{
    private readonly HashSet<RecipeState> _slotsWithRoutine = [];

    public static bool HasResources(RecipeState state)
    {
        var needed = state.Recipe!.Ingredients;
        for (var i = 0; i < needed.Length; i++)
        {
            if (state.Ingredients[i].Amount < needed[i].Quantity)
            {
                return false;
            }
        }

        return true;
    }

    public void ProductionUpdated(RecipeState state, RecipeData recipe)
    {
        if (state.Active && state.Working && state.Recipe == recipe)
        {
            return;
        }

        // A slot that was only just emptied still has its routine, and the refund to make.
        if (_slotsWithRoutine.Contains(state))
        {
            Scheduler.Schedule(UpdateProduction(state, recipe));
        }
        else
        {
            Assign(state, recipe);
        }
    }

    /// <summary>Keeps every slot at the fraction it had reached before the recipe times changed.</summary>
    public void Production_BoostUpdated()
    {
        foreach (var slot in State.Production.Slots.Where(slot => slot.Active && slot.LastProgress != 0))
        {
            slot.Ticks = (long)(slot.LastProgress * slot.TicksTotal);
        }
    }

    public void StartProduction(RecipeState state)
    {
        BindToInventory(state);
        if (_slotsWithRoutine.Add(state))
        {
            Scheduler.Schedule(Production(state));
        }
    }

    /// <summary>Lets the slot's routine wind down, then starts whichever recipe was chosen last, if any still is.</summary>
    public IEnumerator UpdateProduction(RecipeState state, RecipeData recipe)
    {
        state.Active = false;
        state.NextRecipe = recipe;
        yield return null;
        yield return null;
        if (state.NextRecipe is { } chosen && !_slotsWithRoutine.Contains(state))
        {
            Assign(state, chosen);
        }
    }

    public IEnumerator Production(RecipeState state)
    {
        var random = ServiceLocator.Instance.Require<Random>();
        var mainThread = Runtime.Current.MainThread;
        while (state.Active)
        {
            Step(state, random, mainThread);
            yield return null;
        }

        Refund(state);
        _slotsWithRoutine.Remove(state);
        Events.Production.OnCanceled(state);
    }

    public override void Dispose()
    {
        Events.Production.Updated -= ProductionUpdated;
        Events.Production.BoostUpdated -= Production_BoostUpdated;
    }

    protected override void Start()
    {
        foreach (var slot in State.Production.Slots)
        {
            Resume(slot);
        }

        Events.Production.Updated += ProductionUpdated;
        Events.Production.BoostUpdated += Production_BoostUpdated;
    }

    private static void BindToInventory(RecipeState state)
    {
        var recipe = state.Recipe!;
        state.Item = recipe.GetResourceItem();
        state.Ingredients = Array.ConvertAll(recipe.Ingredients, line => line.Ingredient.GetResourceItem());
    }

    private static void Refund(RecipeState state)
    {
        if (state.Working)
        {
            MoveIngredients(state, +1);
            state.Working = false;
        }
    }

    private static void MoveIngredients(RecipeState state, double direction)
    {
        var lines = state.Recipe!.Ingredients;
        for (var i = 0; i < lines.Length; i++)
        {
            state.Ingredients[i].Amount += direction * lines[i].Quantity;
        }
    }

    /// <summary>Takes up a loaded slot, perhaps saved half way through a cancellation or a change of recipe.</summary>
    private void Resume(RecipeState state)
    {
        if (state.Active)
        {
            StartProduction(state);
            return;
        }

        if (state.Working)
        {
            BindToInventory(state);
            Refund(state);
        }

        if (state.NextRecipe is { } chosen)
        {
            Assign(state, chosen);
        }
    }

    private void Assign(RecipeState state, RecipeData recipe)
    {
        state.NextRecipe = null;
        state.Recipe = recipe;
        StartProduction(state);
    }

    // Apart from the routine, because a catch-up takes every slot through tens of thousands of steps at once, before the
    // runtime would have got round to optimising the routine itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Step(RecipeState state, Random random, MainThread mainThread)
    {
        if (state.Working)
        {
            state.Ticks += State.DeltaTime;
            if (state.Progress >= 1)
            {
                FinishUnit(state, random, mainThread);
            }
        }
        else if (HasResources(state))
        {
            MoveIngredients(state, -1);

            // A boost that begins or ends now would otherwise re-time the unit by the last one's progress.
            state.BeginUnit();
        }
    }

    private void FinishUnit(RecipeState state, Random random, MainThread mainThread)
    {
        var amount = random.NextDouble() < state.Recipe!.DoubleX ? 2 : 1;
        state.Item!.Amount += amount;
        Events.Resources.OnProduced(state.Item, amount);
        state.Working = false;
        if (mainThread.IsCurrent)
        {
            Events.UI.OnProductionRecipeFinished();
        }
    }
}
