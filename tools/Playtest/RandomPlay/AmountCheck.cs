/*
 * Reads the wallet, the factors and then each resource, deposit, boost, traveler and production
 * slot of a game state, and throws a CheckFailedException at the first bad amount. Run only
 * gathers the numbers and changes nothing; the judgement lies in the last method, which CheckOres
 * reaches as well. An amount is watched only if it is passed there, so a new field of the state
 * needs a line in Run.
 */
namespace Velmora.Playtest.RandomPlay;

/// <summary>No balance, stock, count or factor is ever negative, infinite or not a number.</summary>
internal static class AmountCheck
{
    public static void Run(GameState state)
    {
        var wallet = state.Wallet;
        Check("balance", wallet.SoftCurrency, wallet.HardCurrency, wallet.SciencePoints, state.PlanetValueLarge);
        Check("total earned", wallet.TotalEarnSoftCurrency, wallet.TotalEarnHardCurrency, wallet.totalEarnSciencePoints);
        Check("total spent", wallet.TotalSpendSoftCurrency, wallet.TotalSpendHardCurrency, wallet.totalSpendSciencePoints);
        Check("allowance", state.IdleTime, state.FreeCommonCrates);
        Check("deposit factor", state.DepositMineRate, state.DepositShipSpeed, state.DepositShipCargo);
        Check("production factor", state.SmelterTime, state.CrafterTime, state.SmelterQuantity, state.CrafterQuantity);
        Check("value factor", state.OreValue, state.AlloyValue, state.ItemsValue);
        foreach (var item in state.Resources.All)
        {
            Check(item.Name, item.Amount, item.Value);
        }

        foreach (var deposit in state.Deposits)
        {
            Check(deposit.Type.AssetName, deposit.MineRateX, deposit.ShipSpeedX, deposit.ShipCargoX);
            CheckOres("ore waiting at a deposit", deposit.Mined);
            CheckOres("ore on a ship", deposit.Transport.Ores);
        }

        foreach (var boost in state.Boosts)
        {
            Check(boost.Type.AssetName, boost.Amount, boost.Ticks);
        }

        foreach (var traveler in state.Astronauts)
        {
            Check(traveler.Astronaut.AssetName, traveler.CardsOwned, traveler.Level);
        }

        foreach (var slot in state.Production.Smelting.Concat(state.Production.Crafting))
        {
            Check("time of a slot", slot.Ticks);
        }
    }

    private static void CheckOres(string what, OreState[] ores)
    {
        foreach (var ore in ores)
        {
            Check(what, ore.Amount);
        }
    }

    /// <summary>
    /// The text has to tell where the amounts come from, since the exception carries no other clue
    /// to the field.
    /// </summary>
    private static void Check(string what, params ReadOnlySpan<double> amounts)
    {
        foreach (var amount in amounts)
        {
            // Zero passes. NaN compares as false with any number, so the first test would let it
            // through; IsFinite catches it, along with positive infinity.
            if (amount < 0 || !double.IsFinite(amount))
            {
                // The whole group is printed, because the text names the group and not the
                // culprit: balances of 5, -1, 3 and 0 give "An amount is -1: balance (5; -1; 3;
                // 0)."
                throw new CheckFailedException($"An amount is {amount}: {what} ({string.Join("; ", amounts.ToArray())}).");
            }
        }
    }
}
