/*
 * Prepares a headless game for tests that touch the 3D world and disposes of it after each test.
 * The constructor switches off the canvases and the menu service, and the helpers then reach the
 * camera, the scene and the deposits of that one running game.
 */
using Velmora.View;

namespace Velmora.Tests.UI.Framework.World;

/// <summary>A new game with its screens switched off, so that nothing but the world answers a touch.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest(HeadlessOptions? options = null)
    {
        Game = HeadlessGame.Start(options);
        // The canvases are copied into an array first, so that deactivating nodes cannot disturb
        // the walk over the tree.
        foreach (var canvas in Game.Runtime.Stage.Root.GetAllInChildren<Canvas>().ToArray())
        {
            canvas.Node.Active = false;
        }

        Game.Find<MenuService>()!.Enabled = false;
        Controller.StopUpdatingForTutorial(false);
    }

    protected HeadlessGame Game { get; }

    /// <summary>
    /// Read from the static main camera at each use, so it is valid only while a game is running.
    /// </summary>
    protected static PerspectiveCamera Eye => PerspectiveCamera.Main!;

    protected static Camera.MainCamera Controller => Eye.Node.Require<Camera.MainCamera>();

    protected GameComponent Scene => Game.Get<GameComponent>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The limit is inclusive and measures straight-line distance, not each axis.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    protected static Vector2 OnScreen(Vector3 point) => Eye.WorldToScreenPoint(point).AsVector2();

    protected Node ObjectOf(DepositState deposit) => Game.Get<GameView>().GetDepositGameObject(deposit)!;

    protected DepositState Buy(int index)
    {
        var deposit = Game.State.Deposits[index];
        // The price is added to the balance, so the purchase is covered and money already held is
        // left over.
        Game.State.Wallet.SoftCurrency += deposit.Type.Cost;
        Game.Get<MiningSystem>().DepositTapped(deposit);
        return deposit;
    }
}
