using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Velmora.Engine.Platform;
using Blend = Velmora.Engine.Graphics.Blend;

namespace Velmora.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawList"/> into the window or a PNG file.</summary>
public sealed class FrameRenderer : IDisposable
{
    // Layers grow in steps, so that a panel that is scaled up does not get a new one every frame.
    private const int LayerStep = 64;

    private readonly GraphicsDevice _device;
    private readonly PictureCache _pictures;
    private readonly MeshCache _meshes;
    private readonly QuadPainter _quads;
    private readonly ScenePainter _scenes;

    // Layer 0 is for the world, the others for the model views in their order.
    private readonly Dictionary<int, (RenderTarget2D Target, QualityLevel Quality)> _layers = [];

    public FrameRenderer(GraphicsDevice device, Rasterizer rasterizer)
    {
        _device = device;
        _pictures = new PictureCache(device, rasterizer);
        _meshes = new MeshCache(device);
        _quads = new QuadPainter(device, _pictures);
        _scenes = new ScenePainter(device, _meshes, _quads);
    }

    /// <summary>Rises with each picture or mesh that is made ready or let go, which is when drawing allocates.</summary>
    public long CacheChanges => _pictures.Changes + _meshes.Changes;

    /// <summary>Draws into a part of the window, and blacks out the rest.</summary>
    public void Draw(DrawList list, Xna.Rectangle area) => Draw(list, null, area, isStill: false);

    /// <summary>Draws as for the window, but into a target the size of the list's screen.</summary>
    public void Draw(DrawList list, RenderTarget2D target) => Draw(list, target, target.Bounds, isStill: false);

    public RenderTarget2D CreateTarget(Vector2 size) =>
        new(_device, (int)size.X, (int)size.Y, false, SurfaceFormat.Color, DepthFormat.Depth24);

    public void SavePng(DrawList list, string path)
    {
        using var target = CreateTarget(list.ScreenSize);
        Draw(list, target, target.Bounds, isStill: true);
        _device.SetRenderTarget(null);
        var format = new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new byte[format.BytesSize];
        target.GetData(pixels);
        using var image = SKImage.FromPixelCopy(format, pixels);
        using var png = image.Encode();
        AtomicFile.Write(path, png.AsSpan());
    }

    public void Dispose()
    {
        foreach (var (target, _) in _layers.Values)
        {
            target.Dispose();
        }

        _scenes.Dispose();
        _quads.Dispose();
        _meshes.Dispose();
        _pictures.Dispose();
    }

    private void Draw(DrawList list, RenderTarget2D? target, Xna.Rectangle area, bool isStill)
    {
        _pictures.BeginFrame(exact: isStill);
        _meshes.BeginFrame();

        // Reading a target's pixels leaves it bound, unknown to the device.
        _device.Textures[0] = null;

        // Layers come first, since a target loses its content when the device turns to another.
        for (var i = 0; i < list.Models.Length; i++)
        {
            PaintLayer(i + 1, list.Models[i].View, list.Quality, Color.Clear);
        }

        // The window itself cannot have smoothed edges everywhere, so a smooth world takes a detour through a layer.
        var smoothWorld = list is { World: { } smooth, Quality: > QualityLevel.Low }
            ? PaintLayer(0, smooth, list.Quality, smooth.Atmosphere.Sky)
            : null;
        _device.SetRenderTarget(target);
        var window = _device.PresentationParameters.Bounds;
        var isLetterboxed = target is null && area != window;
        var sky = list.World?.Atmosphere.Sky ?? Color.Black;
        _device.Clear((isLetterboxed ? Color.Black : sky).Pack());
        _device.Viewport = new Viewport(area);
        _quads.Begin();
        if (smoothWorld is not null)
        {
            _quads.PaintTexture(smoothWorld, new Rect(Vector2.Zero, list.ScreenSize), Color.White, Blend.Opaque);
        }
        else if (list.World is { } world)
        {
            if (isLetterboxed)
            {
                _quads.Fill(sky);
            }

            _scenes.Paint(world);
        }

        PaintOverlay(list);
    }

    private void PaintOverlay(DrawList list)
    {
        var quads = list.Overlay.Items;
        var nextModel = 0;
        for (var i = 0; i <= quads.Length; i++)
        {
            while (nextModel < list.Models.Length && list.Models[nextModel].BeforeQuad == i)
            {
                var model = list.Models[nextModel++];
                _quads.PaintTexture(_layers[nextModel].Target, model.View.Viewport, model.Tint, Blend.Alpha, model.Clip);
            }

            if (i < quads.Length)
            {
                _quads.PaintOnScreen(quads[i]);
            }
        }

        _quads.Flush();
    }

    private RenderTarget2D PaintLayer(int index, SceneView view, QualityLevel quality, Color background)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(view.Viewport.Size));
        var (width, height) = ((int)size.X, (int)size.Y);
        var (layer, madeFor) = _layers.GetValueOrDefault(index);
        if (layer is null || madeFor != quality || layer.Width < width || layer.Height < height)
        {
            layer?.Dispose();
            var samples = quality switch { QualityLevel.Low => 0, QualityLevel.Medium => 4, _ => 8 };
            layer = new RenderTarget2D(
                _device, Grown(width), Grown(height), false, SurfaceFormat.Color, DepthFormat.Depth24, samples, default);
            _layers[index] = (layer, quality);
        }

        _device.SetRenderTarget(layer);
        _device.Clear(background.Pack());
        _device.Viewport = new Viewport(0, 0, width, height);
        _scenes.Paint(view);
        return layer;

        static int Grown(int side) => (side + LayerStep - 1) / LayerStep * LayerStep;
    }
}
