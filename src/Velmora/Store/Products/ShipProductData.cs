/*
 * Announces a bought ship through the store events, leaving the bundle's state alone, and lists
 * what the ship improves.
 */
namespace Velmora.Data.Store;

/// <summary>A mothership. It is sold only inside bundles.</summary>
public sealed class ShipProductData : SingleProductData, IUpgradeProduct
{
    public required ShipData Ship { get; init; }

    public override void BuyProduct(ProductState state) => Events.OnShipBought(Ship);

    public List<string> GetUpgradeStringList()
    {
        (string Term, float Factor)[] factors =
        [
            ("x{0} Mining Rate", Ship.MineRate),
            ("x{0} Ship Speed", Ship.ShipSpeed),
            ("x{0} Ship Cargo", Ship.ShipCargo),
            ("x{0} Craft Speed", Ship.CraftTime),
            ("x{0} Smelt Speed", Ship.SmeltTime),
        ];
        // Only factors above 1 become lines, in table order: a mining rate of 2 and a ship speed
        // of 1 give just the mining line.
        return
        [
            .. factors
                .Where(line => line.Factor > 1)
                .Select(line => StaticUtils.SafeFormat(Localization.Translate(line.Term), line.Factor)),
        ];
    }
}
