/*
 * Assembles the played scene: the camera, the game's node with its four containers, and the menus.
 * Build is an iterator, so its body, including the lookup of SettingsData, runs only as the nodes
 * are enumerated. GameApp.Start must have registered those settings by then.
 */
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
            DepositsContainer = WorldScene.DepositMarkers(),
            FogOfWarContainer = WorldScene.Fog(),
            CreateView = (state, definitions) => new GameView(state, definitions),
            StopOnUnreadableSave = StopScene.ShowUnreadableSave,
            RegisterUILock = services => services.Register<UILockSystem>(),
        };
        yield return WorldScene.Camera();
        // Parents the same containers that the component was given above.
        yield return new Node(Name)
            .With(game)
            .With(game.PlanetContainer, game.BaseContainer, game.DepositsContainer, game.FogOfWarContainer);
        yield return GameInterface.Menus();
    }
}
