/*
 * Holds the owned amount of one recipe's product. StateJson saves its four private fields but no
 * properties, so the constructor keeps the asset's id in _recipe. OnAfterDeserialize looks the
 * asset up again from that id.
 */
using System.Text.Json.Serialization;

namespace Velmora.State;

/// <summary>An owned alloy or item.</summary>
public sealed class ResourceRecipeState : IResourceItem, ISaveHooks
{
    [JsonInclude]
    private string _type = "";

    [JsonInclude]
    private bool _auto;

    [JsonInclude]
    private double _amount;

    [JsonInclude]
    private string _recipe = "";

    public ResourceRecipeState(RecipeData recipe, string type)
    {
        Recipe = recipe;
        _type = type;
        _recipe = AssetIds.Of(recipe, type);
    }

    /// <summary>
    /// StateJson finds this by reflection and calls it when reading a record; Recipe stays null
    /// until OnAfterDeserialize has run.
    /// </summary>
    private ResourceRecipeState() { }

    /// <summary><see cref="AssetIds.Alloy"/> or <see cref="AssetIds.Item"/>.</summary>
    public string Type => _type;

    public RecipeData Recipe { get; private set; } = null!;

    public IngredientData Asset => Recipe;

    public Sprite Image => Recipe.Image;

    public Color Tint => Recipe.Tint;

    public string Name => Recipe.Name;

    public float Value => Recipe.Value;

    public double Amount
    {
        get => _amount;
        set => _amount = value;
    }

    public bool Auto
    {
        get => _auto;
        set => _auto = value;
    }

    public void OnAfterDeserialize() => Recipe = AssetIds.Find<RecipeData>(_recipe)!;
}
