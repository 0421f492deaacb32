/*
 * Works out a deposit's mining rate, ship speed and cargo from its levels, and prices and buys the
 * next level of each. A rate is the level curve of ByLevel times the deposit's own multiplier and
 * the strength of the astronaut deployed there. The public rate methods look up the game state and
 * hand it to internal overloads. A purchase first asks Cost for the price at the current level,
 * then Upgrade gives the wallet that price and a callback that raises the level.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Core;

/// <summary>A deposit's rates by its levels, and the prices and purchase of its three upgrades.</summary>
public static class Deposit
{
    /// <summary>
    /// Read by position: the divisor of the deposit's price, then the growth per level. Used when
    /// no GameConfig can be resolved.
    /// </summary>
    private static readonly float[] DefaultCostFactors = [20, 1.3f];

    private static GameState Game => ServiceLocator.Instance.Require<GameState>();

    /// <summary>Units a second.</summary>
    public static float GetMineRate(this DepositState state) => state.GetMineRate(Game);

    /// <summary>Distance a second.</summary>
    public static float GetShipSpeed(this DepositState state) => state.GetShipSpeed(Game);

    /// <summary>Units a trip.</summary>
    public static ulong GetShipCargo(this DepositState state) => state.GetShipCargo(Game);

    /// <summary>
    /// Level 1 pays the deposit's price divided by factors[0], and each further level multiplies
    /// that by factors[1]. With 20 and 1.3, a deposit priced 1000 asks 50 at level 1, about 65 at
    /// level 2 and about 84.5 at level 3.
    /// </summary>
    public static double GetUpgradeCost(this DepositState state, int level, float[] factors) =>
        state.Type.Cost / (double)factors[0] * Math.Pow(factors[1], level - 1);

    public static double GetMineRateCost(this DepositState? state) => Cost(state, state?.MineRateLevel);

    public static double GetShipSpeedCost(this DepositState? state) => Cost(state, state?.ShipSpeedLevel);

    public static double GetShipCargoCost(this DepositState? state) => Cost(state, state?.ShipCargoLevel);

    public static bool UpgradeMineRate(this DepositState? state) =>
        Upgrade(state, state.GetMineRateCost(), deposit => deposit.MineRateLevel++, "upgrade_planet_mining_rate");

    public static bool UpgradeShipSpeed(this DepositState? state) =>
        Upgrade(state, state.GetShipSpeedCost(), deposit => deposit.ShipSpeedLevel++, "upgrade_planet_ship_speed");

    public static bool UpgradeShipCargo(this DepositState? state) =>
        Upgrade(state, state.GetShipCargoCost(), deposit => deposit.ShipCargoLevel++, "upgrade_planet_ship_cargo");

    // The routines pass the state in: they ask on every step, and a catch-up has many thousands.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static float GetMineRate(this DepositState state, GameState game)
    {
        var factors = game.Config.MineRateFactors;
        // The constant comes from the deposit type, so this config array starts with the linear
        // factor, unlike those for speed and cargo.
        var rate = state.MineRateX * ByLevel(state.MineRateLevel, state.Type.BaseMineRate, factors[0], factors[1]);
        return rate * (TravelerOn(state, game)?.MiningStrength ?? 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static float GetShipSpeed(this DepositState state, GameState game)
    {
        var factors = game.Config.ShipSpeedFactors;
        var speed = state.ShipSpeedX * ByLevel(state.ShipSpeedLevel, factors[0], factors[1], factors[2]);
        return speed * (TravelerOn(state, game)?.SpeedStrength ?? 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static ulong GetShipCargo(this DepositState state, GameState game)
    {
        var factors = game.Config.ShipCargoFactors;
        var cargo = state.ShipCargoX * ByLevel(state.ShipCargoLevel, factors[0], factors[1], factors[2]);
        // The cast comes after the multipliers and drops the fraction: 12.9 becomes 12.
        return (ulong)(cargo * (TravelerOn(state, game)?.CargoStrength ?? 1));
    }

    /// <summary>
    /// Steps count from zero, so level 1 gives the constant alone. With 1, 0.2 and 0.05, level 3
    /// gives 1 + 0.4 + 0.2 = 1.6.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float ByLevel(int level, float constant, float linear, float square)
    {
        float steps = level - 1;
        return constant + (linear * steps) + (square * steps * steps);
    }

    /// <summary>
    /// An index of -1 means that nobody is deployed. A record without an Astronaut counts as nobody
    /// too, and the callers then multiply by 1.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static AstronautState? TravelerOn(DepositState state, GameState game) =>
        state.DeployedAstronaut != -1 && game.Astronauts[state.DeployedAstronaut] is { Astronaut: not null } traveler
            ? traveler
            : null;

    /// <summary>
    /// The compiler fills in the calling method's name, such as GetMineRateCost, so the log tells
    /// which price was asked for without a deposit.
    /// </summary>
    private static double Cost(DepositState? state, int? level, [CallerMemberName] string operation = "")
    {
        if (state is null || level is null)
        {
            CrashReporter.Log($"Somethings wrong? {operation} with state == null. => return Double MaxValue");
            return double.MaxValue;
        }

        var factors = ServiceLocator.Instance.Resolve<GameConfig>()?.UpgradeCostFactors ?? DefaultCostFactors;
        return state.GetUpgradeCost(level.Value, factors);
    }

    /// <summary>
    /// A missing deposit has already been priced at double.MaxValue by Cost, and is turned down
    /// here before the wallet is asked. The level rises only if the wallet runs the callback.
    /// </summary>
    private static bool Upgrade(DepositState? state, double cost, Action<DepositState> raiseLevel, string source) =>
        state is not null
        && cost != double.MaxValue
        && ServiceLocator.Instance.Resolve<GameState>() is { } game
        && game.Wallet.Buy(cost, () => raiseLevel(state), source, state.Type.AssetName);
}
