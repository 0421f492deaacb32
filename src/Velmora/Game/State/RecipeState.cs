using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Velmora.State;

/// <summary>One production slot.</summary>
public sealed class RecipeState : ISaveHooks
{
    /// <summary>The time worked on the current unit.</summary>
    public long Ticks;

    /// <summary>The ingredients of a unit are taken and it is being made.</summary>
    public bool Working;

    [JsonInclude]
    private string _type;

    [JsonInclude]
    private string _recipe = "";

    // Emptying a slot or changing its recipe takes a few steps, and a save may fall between them.
    [JsonInclude]
    private string _recipeToRefund = "";

    [JsonInclude]
    private string _nextRecipe = "";

    private RecipeData? _recipeData;
    private float _progress;

    public RecipeState(string type) => _type = type;

    private RecipeState()
        : this("") { }

    /// <summary><see cref="AssetIds.Alloy"/> for a smelting slot, <see cref="AssetIds.Item"/> for a crafting slot.</summary>
    public string Type => _type;

    /// <summary>Whether the slot has a recipe. Clear it to empty the slot; only a recipe can set it.</summary>
    public bool Active
    {
        get => _recipe.Length > 0;
        set
        {
            if (!value)
            {
                _recipe = "";
                NextRecipe = null;
            }
        }
    }

    /// <summary>Outlasts <see cref="Active"/>, so that an emptied slot still knows what to give back.</summary>
    public RecipeData? Recipe
    {
        get => _recipeData;
        set
        {
            _recipeData = value;
            _recipe = IdOf(value);
        }
    }

    /// <summary>The recipe that takes over once the previous one has wound down.</summary>
    public RecipeData? NextRecipe { get; set; }

    /// <summary>The player's record of the product.</summary>
    public IResourceItem? Item { get; set; }

    /// <summary>The player's records of the recipe's ingredients, in its order.</summary>
    public IResourceItem[] Ingredients { get; set; } = [];

    // Both are asked by every working slot in every step of a catch-up, which is over before the runtime would have
    // optimised them.
    public long TicksTotal
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => (long)((_recipeData?.Time ?? 1) * TimeSpan.TicksPerSecond);
    }

    /// <summary>From 0 to 1. Reading it moves the previous reading to <see cref="LastProgress"/>.</summary>
    public float Progress
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            LastProgress = _progress;
            return _progress = (float)Ticks / TicksTotal;
        }
    }

    public float LastProgress { get; private set; }

    /// <summary>Takes up a new unit, whose progress starts from nothing rather than from where the last unit ended.</summary>
    public void BeginUnit()
    {
        Ticks = 0;
        Working = true;
        _progress = LastProgress = 0;
    }

    public void OnBeforeSerialize()
    {
        _recipeToRefund = IdOf(Working && !Active ? _recipeData : null);
        _nextRecipe = IdOf(NextRecipe);
    }

    public void OnAfterDeserialize()
    {
        _recipeData = AssetIds.Find<RecipeData>(Active ? _recipe : _recipeToRefund);
        if (_recipeData is null)
        {
            // Left working, the slot would make the first unit of its next recipe out of nothing.
            Active = false;
            Working = false;
        }

        NextRecipe = AssetIds.Find<RecipeData>(_nextRecipe);
    }

    private string IdOf(RecipeData? recipe) => recipe is null ? "" : AssetIds.Of(recipe, _type);
}
