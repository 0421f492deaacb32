/*
 * Checks the store's product tables and records each broken rule against the product that breaks
 * it, going on after a fault so that one run can report several. Check begins with the ids of what
 * is sold for money, in CheckIds, then looks at amounts, traveler cards and bundles. The buying
 * code leans on these rules: it chooses the way to pay by whether a product id is present, and
 * finds the product to grant by that id.
 */
using Velmora.Data.Loading;

namespace Velmora.Data.Store;

/// <summary>What the store takes for granted about its products.</summary>
public sealed class StoreRules : IDefinitionRule
{
    public void Check(GameConfig config, DefinitionFaults faults)
    {
        CheckIds(config, faults);
        StoreProductData[] soldByState =
            [.. config.FreeRelicsProduct, .. config.SciencePointsProduct, .. config.AstronautProduct];
        // PurchaseProduct tests for a product id before it looks at the kind of state, so a card
        // of these kinds with an id would take the money path.
        foreach (var product in soldByState.Where(product => product.ProductID.Length > 0))
        {
            faults.Add(product, "it is not sold for money, so it must have no product id");
        }

        // Equal bounds pass and give a fixed amount, because the roll includes both ends.
        foreach (var product in config.FreeRelicsProduct.Where(product => product.MinAmount > product.MaxAmount))
        {
            faults.Add(product, "minAmount is above maxAmount");
        }

        // With 3 travelers and 5 products, Skip(3) leaves the fourth and fifth to report.
        foreach (var product in config.AstronautProduct.Skip(config.Astronauts.Length))
        {
            faults.Add(product, "there are more traveler products than travelers to offer");
        }

        foreach (var bundle in config.PackagesProduct)
        {
            if (bundle.LadderNumber is null)
            {
                faults.Add(bundle, "its id needs a whole number after the first underscore");
            }

            if (bundle.Products.Any(product => product is FreeRelicsProductData or AstronautProductData))
            {
                faults.Add(bundle, "free Dizivov and traveler cards cannot be part of a bundle");
            }
        }
    }

    private static void CheckIds(GameConfig config, DefinitionFaults faults)
    {
        StoreProductData[] soldById = [.. config.CurrencyProduct, .. config.PackagesProduct, config.NoAdsProduct];
        Dictionary<string, StoreProductData> owners = [];
        foreach (var product in soldById)
        {
            string[] ids = product.HasSpecialOffer ? [product.ProductID, product.SpecialOfferId] : [product.ProductID];
            foreach (var id in ids)
            {
                // An id without a price never reaches owners, so a second product that has it is
                // reported for the price again, not as a duplicate.
                if (config.PriceCatalog.All(entry => entry.ProductID != id))
                {
                    faults.Add(product, $"the product id \"{id}\" has no price");
                }
                else if (!owners.TryAdd(id, product))
                {
                    // A purchase goes to the first product that has the id.
                    faults.Add(product, $"the product id \"{id}\" already sells \"{owners[id]}\"");
                }
            }
        }
    }
}
