using Velmora.Data.Loading;

namespace Velmora.Data.Research;

/// <summary>A node that changes one of the state's factors on recipes. Slots at work feel it at once.</summary>
public abstract class RecipeResearch : ResearchData
{
    [Positive]
    public float Value { get; init; }

    public override bool Execute(GameState state)
    {
        ChangeFactor(state);
        ApplyToRecipes(state);
        return true;
    }

    protected abstract void ChangeFactor(GameState state);

    protected abstract void ApplyToRecipes(GameState state);
}

public abstract class SmelterResearch : RecipeResearch
{
    protected override void ApplyToRecipes(GameState state) => state.Config.ApplyAlloyMultipliers(state);
}

/// <summary>Multiplies the time that an alloy takes.</summary>
public sealed class SmelterTime : SmelterResearch, IRebuiltResearch
{
    public void UpdateTime(GameState state) => state.SmelterTime *= Value;

    void IRebuiltResearch.Reapply(GameState state) => UpdateTime(state);

    protected override void ChangeFactor(GameState state) => UpdateTime(state);
}

/// <summary>Multiplies the ingredients that an alloy takes.</summary>
public sealed class SmelterQuantity : SmelterResearch
{
    protected override void ChangeFactor(GameState state) => state.SmelterQuantity *= Value;
}

/// <summary>Adds to the chance of a doubled alloy.</summary>
public sealed class SmelterDouble : SmelterResearch
{
    protected override void ChangeFactor(GameState state) => state.SmelterDouble += Value;
}

/// <summary>Multiplies what an alloy sells for.</summary>
public sealed class SmelterValue : SmelterResearch
{
    protected override void ChangeFactor(GameState state) => state.AlloyValue *= Value;
}

public abstract class CrafterResearch : RecipeResearch
{
    protected override void ApplyToRecipes(GameState state) => state.Config.ApplyItemsMultipliers(state);
}

/// <summary>Multiplies the time that an item takes.</summary>
public sealed class CrafterTime : CrafterResearch, IRebuiltResearch
{
    public void UpdateTime(GameState state) => state.CrafterTime *= Value;

    void IRebuiltResearch.Reapply(GameState state) => UpdateTime(state);

    protected override void ChangeFactor(GameState state) => UpdateTime(state);
}

/// <summary>Multiplies the ingredients that an item takes.</summary>
public sealed class CrafterQuantity : CrafterResearch
{
    protected override void ChangeFactor(GameState state) => state.CrafterQuantity *= Value;
}

/// <summary>Adds to the chance of a doubled item.</summary>
public sealed class CrafterDouble : CrafterResearch
{
    protected override void ChangeFactor(GameState state) => state.CrafterDouble += Value;
}

/// <summary>Multiplies what an item sells for.</summary>
public sealed class CrafterValue : CrafterResearch
{
    protected override void ChangeFactor(GameState state) => state.ItemsValue *= Value;
}
