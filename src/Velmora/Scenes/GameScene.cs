using Velmora.Data.Settings;
using Velmora.Lock;
using Velmora.View;

namespace Velmora.Scenes;

/// <summary>The scene in which the game is played.</summary>
public static class GameScene
{
    public const string Name = "Game";

    /// <summary>The top-level nodes, in the order they wake.</summary>
    public static IEnumerable<Node> Build(GameConfig config)
    {
        var game = new GameComponent(config, ServiceLocator.Instance.Require<SettingsData>())
        {
            PlanetContainer = new Node("Planet"),
            BaseContainer = new Node("Base"),
            DepositsContainer = new Node("DepositPositions").With(config.Deposits.Select(deposit => Marker(deposit, config))),
            FogOfWarContainer = new Node("FogOfWar"),
            StopOnUnreadableSave = StopScene.ShowUnreadableSave,
            RegisterUILock = services => services.Register<UILockSystem>(),
        };
        yield return new Node(Name)
            .With(game)
            .With(game.PlanetContainer, game.BaseContainer, game.DepositsContainer, game.FogOfWarContainer);
        yield return GameInterface.Menus();
    }

    private static Node Marker(DepositData deposit, GameConfig config)
    {
        var (sin, cos) = MathF.SinCos(Array.IndexOf(config.Deposits, deposit) * MathF.Tau * 0.382f);
        return new Node(deposit.AssetName) { LocalPosition = new Vector3(cos, 0, sin) * (deposit.Distance * config.DistanceScale) };
    }
}
