using Amounts = System.Collections.Generic.Dictionary<Velmora.Data.IngredientData, double>;

namespace Velmora.Playtest.Pace;

/// <summary>
/// Runs the slots and the storeroom: makes what has been asked for first, fills the other slots with whatever pays
/// best, and sells all that neither needs.
/// </summary>
internal sealed class Foreman(Outlook outlook, Controls controls)
{
    /// <summary>A slot is only given a recipe whose ingredients last this many seconds.</summary>
    private const double Horizon = 60;

    /// <summary>The most profitable items have their parts made for them; the others live on what is left over.</summary>
    private const int FeaturedItems = 2;

    /// <summary>Slot-loads of parts that are made ahead for one recipe.</summary>
    private const int LoadsAhead = 3;

    private const double WorthFinishingSeconds = 30;

    /// <summary>What was sold on the last round, so more than the slots could use.</summary>
    public HashSet<IngredientData> Surplus { get; } = [];

    /// <param name="reserved">The amounts to gather and leave untouched.</param>
    public void Work(Amounts reserved)
    {
        var featured = outlook.Machines.SelectMany(machine => machine.Recipes)
            .Where(recipe => recipe is ItemData && outlook.CanFeed(recipe))
            .OrderByDescending(Outlook.Profit).Take(FeaturedItems).ToHashSet();
        var wanted = WithParts(reserved, featured);
        var kept = new Amounts(wanted);
        foreach (var machine in outlook.Machines)
        {
            var plan = Plan(machine, reserved, wanted, featured);
            Apply(machine, plan);

            // One load more than the running slots need, so that a recipe can earn a further slot.
            foreach (var recipe in machine.Recipes)
            {
                AddParts(kept, recipe, Load(recipe) * (1 + plan.Count(planned => planned == recipe)));
            }
        }

        Surplus.Clear();
        foreach (var ingredient in outlook.Ingredients)
        {
            var spare = Math.Floor(Outlook.Stock(ingredient) - kept.GetValueOrDefault(ingredient));
            if (spare > 0)
            {
                controls.Sell(ingredient.GetResourceItem(), spare);
                Surplus.Add(ingredient);
            }
        }
    }

    private static double Load(RecipeData recipe) => Math.Ceiling(Horizon / recipe.Time);

    private static double Missing(Amounts wanted, RecipeData recipe) => wanted.GetValueOrDefault(recipe) - Outlook.Stock(recipe);

    private static void AddParts(Amounts amounts, RecipeData recipe, double units)
    {
        foreach (var part in recipe.Ingredients)
        {
            amounts[part.Ingredient] = amounts.GetValueOrDefault(part.Ingredient) + (part.Quantity * units);
        }
    }

    private Amounts WithParts(Amounts reserved, HashSet<RecipeData> featured)
    {
        var wanted = new Amounts(reserved);

        // Last to first: a recipe only takes parts that come before it, so its own demand is complete by its turn.
        foreach (var recipe in outlook.Machines.SelectMany(machine => machine.Recipes).Reverse())
        {
            var ahead = Load(recipe) * LoadsAhead;
            AddParts(wanted, recipe, featured.Contains(recipe) ? ahead : Math.Clamp(Missing(wanted, recipe), 0, ahead));
        }

        return wanted;
    }

    private List<RecipeData> Plan(Machine machine, Amounts reserved, Amounts wanted, HashSet<RecipeData> featured)
    {
        var free = outlook.Ingredients.ToDictionary(ingredient => ingredient, Outlook.Stock);
        foreach (var slot in machine.Slots.Where(slot => slot.Active && slot.Working))
        {
            AddParts(free, slot.Recipe!, 1);
        }

        var plan = new List<RecipeData>();
        while (plan.Count < machine.Slots.Count
            && machine.Recipes.Where(CanRun).MaxBy(recipe => (Urgency(recipe), Outlook.Profit(recipe))) is { } next)
        {
            AddParts(free, next, -Units(next));
            plan.Add(next);
        }

        return plan;

        int Slots(RecipeData recipe) => plan.Count(planned => planned == recipe);

        double Unplanned(RecipeData recipe) => Math.Max(0, Missing(wanted, recipe) - (Slots(recipe) * Load(recipe)));

        double Urgency(RecipeData recipe) => Unplanned(recipe) * recipe.Time / (1 + Slots(recipe));

        double Units(RecipeData recipe) => Unplanned(recipe) > 0 ? 1 : Load(recipe);

        bool CanRun(RecipeData recipe)
        {
            var untouchable = Unplanned(recipe) > 0 || featured.Contains(recipe) ? reserved : wanted;
            return recipe.Ingredients.All(part =>
                free[part.Ingredient] - untouchable.GetValueOrDefault(part.Ingredient) >= part.Quantity * Units(recipe));
        }
    }

    private void Apply(Machine machine, List<RecipeData> plan)
    {
        var open = new List<RecipeData>(plan);
        var movable = new List<RecipeState>();
        foreach (var slot in machine.Slots.OrderByDescending(SecondsWorked))
        {
            var staysPlanned = slot.Active && open.Remove(slot.Recipe!);
            if (!staysPlanned && SecondsWorked(slot) <= WorthFinishingSeconds)
            {
                movable.Add(slot);
            }
        }

        for (var i = 0; i < movable.Count; i++)
        {
            if (i < open.Count)
            {
                controls.Choose(movable[i], open[i]);
            }
            else if (movable[i].Active)
            {
                Controls.Empty(movable[i]);
            }
        }

        static double SecondsWorked(RecipeState slot) => slot.Working ? TimeSpan.FromTicks(slot.Ticks).TotalSeconds : 0;
    }
}
