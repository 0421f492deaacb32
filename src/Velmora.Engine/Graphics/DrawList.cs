using System.Runtime.InteropServices;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Graphics;

/// <summary>A 3-D picture inside the UI, painted before the overlay's quad number <paramref name="BeforeQuad"/>.</summary>
public readonly record struct ModelPicture(SceneView View, int BeforeQuad, Rect? Clip, Color Tint);

/// <summary>
/// Everything one frame shows, as plain data: the world, then the overlay. The host keeps one list and has it refilled,
/// which allocates nothing once it has grown to size.
/// </summary>
public sealed class DrawList
{
    private readonly SceneView _world = new();
    private readonly List<SceneView> _modelViews = [];
    private readonly List<ModelPicture> _models = [];
    private readonly List<IOverlay> _overlays = [];

    public Vector2 ScreenSize { get; private set; }

    public QualityLevel Quality { get; private set; }

    /// <summary>Null while the scene has no camera.</summary>
    public SceneView? World { get; private set; }

    /// <summary>The UI, in screen pixels.</summary>
    public QuadList Overlay { get; } = new();

    public ReadOnlySpan<ModelPicture> Models => CollectionsMarshal.AsSpan(_models);

    /// <summary>
    /// Paints the renderers under <paramref name="root"/>, as <paramref name="camera"/> sees them, into a part of the screen
    /// at this point of the overlay and inside its clip. Both must hang under an overlay, to stay out of the world.
    /// </summary>
    public void AddModel(Node root, PerspectiveCamera camera, Rect viewport, Color tint)
    {
        if (viewport.IsEmpty || tint.A <= 0 || Overlay.Clip?.Overlaps(viewport) == false)
        {
            return;
        }

        if (_modelViews.Count == _models.Count)
        {
            _modelViews.Add(new SceneView());
        }

        var view = _modelViews[_models.Count];
        view.Begin(camera, viewport);
        Collect(root, view, overlays: null);
        view.End();
        _models.Add(new ModelPicture(view, Overlay.Count, Overlay.Clip, tint));
    }

    internal void Fill(Node root, PerspectiveCamera? camera, Vector2 screenSize, QualityLevel quality)
    {
        (ScreenSize, Quality, World) = (screenSize, quality, null);
        _models.Clear();
        _overlays.Clear();
        Overlay.Clear();
        if (camera is not null)
        {
            World = _world;
            World.Begin(camera, new Rect(Vector2.Zero, screenSize));
        }

        Collect(root, World, _overlays);
        foreach (var overlay in _overlays)
        {
            Log.Guard((overlay, list: this), static call => call.overlay.Draw(call.list));
        }

        World?.End();
    }

    private void Collect(Node node, SceneView? view, List<IOverlay>? overlays)
    {
        if (!node.IsActiveInScene)
        {
            return;
        }

        if (overlays is not null && node.Get<IOverlay>() is { } overlay)
        {
            if (overlay is Component { IsRunning: true })
            {
                Insert(overlays, overlay);
            }

            return;
        }

        for (var i = 0; view is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsRunning: true } renderer && renderer.MinimumQuality <= Quality)
            {
                Log.Guard((renderer, view), static call => call.renderer.Draw(call.view));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], view, overlays);
        }
    }

    private static void Insert(List<IOverlay> overlays, IOverlay overlay)
    {
        var place = overlays.Count;
        while (place > 0 && overlays[place - 1].SortOrder > overlay.SortOrder)
        {
            place--;
        }

        overlays.Insert(place, overlay);
    }
}
