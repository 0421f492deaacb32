using System.Text.Json.Serialization;
using Velmora.Data.Loading;

namespace Velmora.Data;

/// <summary>One line of a recipe or of a research node's price.</summary>
public sealed class IngredientQuantityData
{
    public required IngredientData Ingredient { get; init; }

    [JsonPropertyName("quantity"), Positive]
    public ulong BaseQuantity { get; init; }

    [JsonIgnore]
    public float QuantityX { get; set; } = 1;

    /// <summary>What is really asked; no discount makes an ingredient free.</summary>
    public ulong Quantity => Math.Max((ulong)(QuantityX * BaseQuantity), 1);
}
