using Velmora.Engine.Platform;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Graphics;

public enum QualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>Turns the scene into a <see cref="DrawList"/> whenever the host asks, with or without a window.</summary>
public sealed class GraphicsService(Stage stage, Screen screen)
{
    private PerspectiveCamera? _camera;

    /// <summary>Higher levels smooth the edges of the world and show the renderers that ask for them.</summary>
    public QualityLevel Quality { get; set; }

    public void Draw(DrawList list) => list.Fill(stage.Root, FindCamera(), screen.Size, Quality);

    internal PerspectiveCamera? FindCamera() => _camera is { IsRunning: true } ? _camera : _camera = FindCamera(stage.Root);

    private static PerspectiveCamera? FindCamera(Node node)
    {
        if (!node.IsActiveInScene || node.Get<IOverlay>() is not null)
        {
            return null;
        }

        var camera = node.Get<PerspectiveCamera>() is { Enabled: true } own ? own : null;
        for (var i = 0; camera is null && i < node.Children.Count; i++)
        {
            camera = FindCamera(node.Children[i]);
        }

        return camera;
    }
}
