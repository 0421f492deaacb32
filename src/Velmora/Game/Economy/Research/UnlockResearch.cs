namespace Velmora.Data.Research;

/// <summary>Builds the smelter, with its first slot and recipe.</summary>
public sealed class Smelter : ResearchData
{
    public override bool Execute(GameState state)
    {
        state.Smelter = true;
        state.Production.PurchaseSmelter();
        state.Production.PurchaseFirstAlloyRecipe();
        ServiceLocator.Instance.Require<GameEvents>().Research.OnSmelterUnlocked();
        return true;
    }
}

/// <summary>Builds the crafter, with its first slot and recipe.</summary>
public sealed class Crafter : ResearchData
{
    public override bool Execute(GameState state)
    {
        state.Crafter = true;
        state.Production.PurchaseCrafter();
        state.Production.PurchaseItemRecipe();
        ServiceLocator.Instance.Require<GameEvents>().Research.OnCrafterUnlocked();
        return true;
    }
}

/// <summary>Pushes the fog back, revealing the next tier of deposits.</summary>
public sealed class Explorer : ResearchData
{
    public override bool Execute(GameState state)
    {
        state.ExplorerTier++;
        state.ShowFogOfTier();
        ServiceLocator.Instance.Require<GameEvents>().Research.OnExplored();
        return true;
    }
}
