using System.Text.Json.Serialization;
using Velmora.Data.Loading;

namespace Velmora.Data.Research;

/// <summary>A node of the research tree, paid for in resources.</summary>
public abstract class ResearchData : DataAsset
{
    public required Sprite Image { get; init; }

    /// <summary>Its cell on the research screen.</summary>
    public Vector2Int Position { get; init; }

    [JsonPropertyName("name"), Term]
    public required string NameTerm { get; init; }

    [JsonPropertyName("description"), Term]
    public required string DescriptionTerm { get; init; }

    public IngredientQuantityData[] Cost { get; init; } = [];

    /// <summary>Any one of these opens the node; a root has none.</summary>
    public ResearchData[] Prerequisite { get; init; } = [];

    /// <summary>A disabled node is not shown.</summary>
    public bool Enabled { get; init; } = true;

    public string Name => Localization.Translate(NameTerm);

    public string Description => Localization.Translate(DescriptionTerm);

    public bool PrerequisiteResearched(GameState state)
    {
        foreach (var node in Prerequisite)
        {
            if (state.Research.Contains(node))
            {
                return true;
            }
        }

        return Prerequisite.Length == 0;
    }

    /// <summary>Asking lists the ingredients in the player's resources, which shows what to aim for.</summary>
    public virtual bool CanExecute(GameState state) =>
        PrerequisiteResearched(state)
        && Array.TrueForAll(Cost, static line => line.Ingredient.GetResourceItem().Amount >= line.Quantity);

    public virtual bool ConsumeCost(GameState state)
    {
        if (!CanExecute(state))
        {
            return false;
        }

        foreach (var line in Cost)
        {
            var (ingredient, quantity) = (line.Ingredient, line.Quantity);
            var owned = ingredient.GetResourceItem();
            owned.Amount -= quantity;
            state.PlanetValueLarge += owned.Value * (double)quantity;
            AnalyticsController.Current?.LogResource(
                "spend", ingredient, ingredient.AssetName, -(long)quantity, "research", AssetName);
        }

        return true;
    }

    /// <summary>Takes effect, once paid for. True when the node is to be recorded as researched.</summary>
    public abstract bool Execute(GameState state);
}

/// <summary>A node whose factor is not trusted from the save, but applied again whenever the factors are rebuilt.</summary>
public interface IRebuiltResearch
{
    void Reapply(GameState state);
}
