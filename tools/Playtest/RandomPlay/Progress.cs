/*
 * Boils a game state down to seven strings, so that two states can be compared by the value
 * equality of records and a difference shows which part of the game changed.
 */
namespace Velmora.Playtest.RandomPlay;

/// <summary>What a player would miss if a save came back without it.</summary>
internal sealed record Progress(
    string Standing, string Wallet, string Deposits, string Goods, string Slots, string Travelers, string Crews)
{
    /// <summary>
    /// Research is counted over the config's entries that the state contains, so the figure is how
    /// many of the known ones are done.
    /// </summary>
    public static Progress Of(GameState state) => new(
        $"{state.GalaxyIndex}/{state.Rank}/{state.Ship.AssetName}/{state.Config.Research.Count(state.Research.Contains)}",
        $"{state.Wallet.SoftCurrency}/{state.Wallet.HardCurrency}/{state.Wallet.SciencePoints}",
        List(state.Deposits, each => (each.Active, each.MineRateLevel, each.ShipSpeedLevel, each.ShipCargoLevel)),
        List(state.Resources.All, item => (item.Name, item.Amount, item.Auto)),
        $"{state.Production.Smelting.Count}/{state.SmelterLevel}/{state.Production.Crafting.Count}/{state.CrafterLevel}",
        List(state.Astronauts, each => (each.Level, each.CardsOwned)),
        List(state.Deposits, each => each.DeployedAstronaut));

    /// <summary>
    /// Keeps the order of the items, so the same items in another order compare as different.
    /// </summary>
    private static string List<T, TShown>(IEnumerable<T> items, Func<T, TShown> show) => string.Join(' ', items.Select(show));
}
