using Microsoft.Xna.Framework.Graphics;
using Velmora.Desktop.Rendering;
using Velmora.Desktop.Windowing;
using Velmora.Harness;

namespace Velmora.Playtest.Bench;

/// <summary>Draws a headless game's frames with the real renderer, as the window would.</summary>
internal sealed class Viewer : IDisposable
{
    private readonly GameWindow _window;
    private readonly DrawList _list = new();
    private readonly uint[] _pixels = new uint[1080 * 1920];
    private RenderTarget2D? _target;

    public Viewer()
    {
        var rasterizer = new Rasterizer();
        rasterizer.Preload(Path.Combine(AppContext.BaseDirectory, "content", "sprites"));
        _window = GameWindow.Open(rasterizer, mustShow: false);
    }

    public long CacheChanges => _window.Renderer.CacheChanges;

    public void Draw(HeadlessGame game)
    {
        var size = game.Runtime.Screen.Size;
        if (_target is null || new Vector2(_target.Width, _target.Height) != size)
        {
            _target?.Dispose();
            _target = _window.Renderer.CreateTarget(size);
        }

        game.Runtime.Graphics.Draw(_list);
        _window.Renderer.Draw(_list, _target);
    }

    /// <summary>A whole frame, from the step to the finished pixels.</summary>
    public void Play(HeadlessGame game, double seconds = HeadlessGame.FrameSeconds)
    {
        game.Step(1, seconds);
        Draw(game);
        Finish();
    }

    /// <summary>Reads the pixels, which waits for the drawing to end as showing them would.</summary>
    public void Finish() => _target!.GetData(_pixels, 0, _target.Width * _target.Height);

    /// <summary>The device frees discarded textures only when it shows a frame, which may wait for the display.</summary>
    public void Present()
    {
        _window.GraphicsDevice.SetRenderTarget(null);
        _window.GraphicsDevice.Present();
    }

    public void Dispose()
    {
        _target?.Dispose();
        _window.Dispose();
    }
}
