namespace Velmora.Scenes;

/// <summary>The scene in which the game is played.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static IEnumerable<Node> Build(GameConfig config) => [];
}
