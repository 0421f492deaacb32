using Velmora.Engine.Scenes;

namespace Velmora.Engine.Graphics;

/// <summary>A component that shows something in a 3-D scene.</summary>
public abstract class Renderer : Component
{
    /// <summary>The lowest quality level at which it is drawn.</summary>
    public QualityLevel MinimumQuality { get; set; }

    /// <summary>Adds to the picture. It must change nothing else: a frame is drawn any number of times, or never.</summary>
    public abstract void Draw(SceneView view);
}

/// <summary>A component that draws its whole subtree flat, over the world. Nothing under it belongs to the world.</summary>
public interface IOverlay
{
    /// <summary>Overlays are drawn by rising order, and in scene order within one order.</summary>
    int SortOrder { get; }

    void Draw(DrawList list);
}
