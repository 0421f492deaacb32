/*
 * Gives crate tests a running game with the rank, Dizivov and planet value they need, and
 * shortcuts to the menu and its panels. Property initializers run before the constructor body, so
 * the game exists when its state is filled.
 */
namespace Velmora.Tests.UI.Screens;

/// <summary>A game whose player has the rank and the Dizivov for crates.</summary>
public abstract class CratesTest : IDisposable
{
    protected const float Dizivov = 1000;

    protected CratesTest() =>
        (State.Rank, State.Wallet.HardCurrency, State.PlanetValueLarge) = (Config.CratesLevelRequire, Dizivov, 1e6);

    protected static CratesMenu Menu => MenuService.Current.GetMenu<CratesMenu>();

    /// <summary>
    /// Inactive panels are included, so tests can configure a crate before its tab is opened.
    /// </summary>
    protected static Crate[] Panels => [.. Menu.Node.GetAllInChildren<Crate>()];

    protected static Crate Panel => Menu.CurrentCrate;

    protected HeadlessGame Game { get; } = HeadlessGame.Start();

    protected GameState State => Game.State;

    protected GameConfig Config => Game.Config;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenScreen()
    {
        // The rank was written straight into the state, so the interface must be told before the
        // tab will open.
        MenuService.Current.GetMenu<SharedMenu>().OnRankUpDebug();
        Game.Tap("Bottom bar/Crates");
        Game.Settle();
    }
}
