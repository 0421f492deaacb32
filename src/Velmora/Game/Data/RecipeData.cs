using System.Text.Json.Serialization;
using Velmora.Data.Loading;

namespace Velmora.Data;

/// <summary>Something made from ingredients. Its multipliers are copied from the state by <see cref="GameConfig"/>.</summary>
public abstract class RecipeData : IngredientData
{
    /// <summary>The cash that unlocks the recipe.</summary>
    [NotNegative]
    public float Cost { get; set; }

    public IngredientQuantityData[] Ingredients { get; init; } = [];

    [JsonPropertyName("time"), Positive]
    public float BaseTime { get; set; }

    [JsonPropertyName("value"), Positive]
    public float BaseValue { get; set; }

    [JsonIgnore]
    public float ValueX { get; set; } = 1;

    [JsonIgnore]
    public float TimeX { get; set; } = 1;

    /// <summary>The chance that a finished unit counts as two.</summary>
    [JsonIgnore]
    public float DoubleX { get; set; }

    /// <summary>Seconds for one unit.</summary>
    public float Time => MathF.Max(BaseTime * TimeX, 1);

    public float Value => BaseValue * ValueX;

    public void UpdateCost(float cost) => Cost = cost;

    public void UpdateRefineTime(float time) => BaseTime = time;

    public void UpdateSellPrice(float value) => BaseValue = value;

    private protected IResourceItem? GetRecord(List<ResourceRecipeState> owned, RecipeData[] table, string type, bool create) =>
        FindRecord(owned) ?? (create ? AddRecord(owned, new ResourceRecipeState(this, type), table) : null);
}

/// <summary>A recipe of the smelter.</summary>
public sealed class AlloyData : RecipeData
{
    public override IResourceItem? GetResourceItem(bool create) =>
        GetRecord(State.Resources.Alloys, State.Config.Alloys, AssetIds.Alloy, create);
}

/// <summary>A recipe of the crafter.</summary>
public sealed class ItemData : RecipeData
{
    public override IResourceItem? GetResourceItem(bool create) =>
        GetRecord(State.Resources.Items, State.Config.Items, AssetIds.Item, create);
}
