/*
 * Describes each upgradable figure of a deposit as a set of delegates for its level, value, cost,
 * purchase and traveler factor. DepositUpgrade and DepositMenu work through these and need no case
 * for each figure. The three instances are shared and hold no deposit; the deposit is passed in
 * with each call.
 */
using Velmora.Data.Astronauts;

namespace Kelvasse.UI;

/// <summary>One of the three figures of a deposit that upgrades and travelers raise, and how screens present it.</summary>
public sealed record DepositStat(
    Trait Trait,
    string Term,
    string IconName,
    Func<DepositState, int> Level,
    Func<DepositState, double> Value,
    Func<double, string> Format,
    Func<DepositState, double> Cost,
    Func<DepositState, bool> Upgrade,
    Func<AstronautState, float> Strength)
{
    /// <summary>
    /// The positional arguments must keep the order of the record's parameters: Value and Cost have
    /// the same type, so swapping them would still compile.
    /// </summary>
    public static readonly DepositStat MineRate = new(
        Trait.MiningRate,
        "Mining Rate",
        "icons/pick",
        deposit => deposit.MineRateLevel,
        deposit => deposit.GetMineRate(),
        rate => DisplayFormat.DisplayRate((float)rate),
        Deposit.GetMineRateCost,
        Deposit.UpgradeMineRate,
        traveler => traveler.MiningStrength);

    public static readonly DepositStat ShipSpeed = new(
        Trait.ShipSpeed,
        "Ship Speed",
        "icons/speed",
        deposit => deposit.ShipSpeedLevel,
        deposit => deposit.GetShipSpeed(),
        speed => $"{(float)speed:0.00}",
        Deposit.GetShipSpeedCost,
        Deposit.UpgradeShipSpeed,
        traveler => traveler.SpeedStrength);

    public static readonly DepositStat ShipCargo = new(
        Trait.CargoSize,
        "Cargo",
        "icons/cargo",
        deposit => deposit.ShipCargoLevel,
        deposit => deposit.GetShipCargo(),
        cargo => $"{cargo:0}",
        Deposit.GetShipCargoCost,
        Deposit.UpgradeShipCargo,
        traveler => traveler.CargoStrength);

    public Sprite Icon => Icons.Named(IconName);

    /// <summary>
    /// Shifts the trait's number by one, so a trait with value 0 is reported as 1.
    /// </summary>
    public int AnalyticsType => (int)Trait + 1;

    /// <summary>
    /// CargoSize is caught by the last arm, and so is any trait not named above it.
    /// </summary>
    public static DepositStat Of(Trait trait) => trait switch
    {
        Trait.MiningRate => MineRate,
        Trait.ShipSpeed => ShipSpeed,
        _ => ShipCargo,
    };

    /// <summary>A traveler's factor as the player reads it: "x1.5".</summary>
    public static string StrengthText(float strength) => "x" + DisplayFormat.FormatNumberAstronautStrength(strength);
}
