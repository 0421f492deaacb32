using Velmora.Data.Loading;

namespace Velmora.Data.Rules;

/// <summary>The prices that unlocking the smelter and the crafter relies on, and the motherships' say in production.</summary>
public sealed class ProductionRules : IDefinitionRule
{
    public void Check(GameConfig config, DefinitionFaults faults)
    {
        CheckMachine("smeltingPrices", config.Smelting, "alloys.json", config.Alloys, faults);
        CheckMachine("craftingPrices", config.Crafting, "items.json", config.Items, faults);
        foreach (var ship in config.Ships.Where(ship => ship.SmeltTime > 1 || ship.CraftTime > 1))
        {
            faults.Add(ship, "a smeltTime or craftTime above 1 is advertised as more speed, but slows production down");
        }
    }

    // The research node buys the first slot and recipe without looking at the wallet.
    private static void CheckMachine(string key, float[] slotPrices, string file, RecipeData[] recipes, DefinitionFaults faults)
    {
        if (slotPrices is not [0, ..])
        {
            faults.Add(DefinitionLoader.ConfigFile, "", $"{key}: the first slot must cost 0");
        }

        if (recipes is [])
        {
            faults.Add(file, "", "must have a first recipe");
        }
        else if (recipes[0].Cost != 0)
        {
            faults.Add(recipes[0], "the first recipe must cost 0");
        }
    }
}
