/*
 * Prices an ore as its authored value times the multiplier that GameConfig pushes in, and finds or
 * creates the player's record of it.
 */
using System.Text.Json.Serialization;
using Velmora.Data.Loading;

namespace Velmora.Data;

/// <summary>What deposits yield.</summary>
public sealed class OreData : IngredientData
{
    [JsonPropertyName("value"), Positive]
    public float BaseValue { get; set; }

    [JsonIgnore]
    public float ValueX { get; set; } = 1;

    public float Value => BaseValue * ValueX;

    public override IResourceItem? GetResourceItem(bool create)
    {
        var owned = State.Resources.Ores;
        // AddRecord keeps the owned list in the order of the ore table.
        return FindRecord(owned) ?? (create ? AddRecord(owned, new ResourceOreState(this), State.Config.Ores) : null);
    }

    public void UpdateValue(float value) => BaseValue = value;
}
