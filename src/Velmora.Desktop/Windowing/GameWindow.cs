/*
 * Opens the SDL window, creates its graphics device and hands each update to a callback. Open
 * connects to the display before it runs the constructor, which already needs SDL to measure the
 * desktop. The renderer is ready as soon as Open returns, so drawing does not depend on Play,
 * which sets the callback and starts the game loop.
 */
using Microsoft.Xna.Framework.Graphics;
using Velmora.Desktop.Rendering;
using Velmora.Engine.Platform;

namespace Velmora.Desktop.Windowing;

/// <summary>The resizable window and its renderer. It stays hidden until it plays, so a tool can just draw with it.</summary>
public sealed class GameWindow : Xna.Game
{
    private const int IconSide = 128;

    /// <summary>
    /// Null until Play, and updates do nothing until then.
    /// </summary>
    private Action? _frame;

    private GameWindow(Rasterizer rasterizer)
    {
        var size = Display.FittingWindow();
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24,
        };
        (Window.Title, Window.AllowUserResizing) = ("Velmora", true);
        (IsMouseVisible, IsFixedTimeStep, InactiveSleepTime) = (true, false, TimeSpan.Zero);
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        // Keeps the 9:16 shape of the first window.
        Sdl.SetWindowMinimumSize(Window.Handle, 180, 320);
        // Possible here because the device was created explicitly above, instead of being left to
        // Run.
        Renderer = new FrameRenderer(GraphicsDevice, rasterizer);
    }

    public FrameRenderer Renderer { get; }

    internal Letterbox Letterbox => new(Window.ClientBounds.Width, Window.ClientBounds.Height);

    internal bool IsMinimised => (Sdl.GetWindowFlags(Window.Handle) & Sdl.WindowMinimized) != 0;

    internal bool HasKeyboard => (Sdl.GetWindowFlags(Window.Handle) & Sdl.WindowInputFocus) != 0;

    /// <param name="mustShow">False for a window that will never play, which on Linux needs no display.</param>
    public static GameWindow Open(Rasterizer rasterizer, bool mustShow = true)
    {
        NativeHeap.ReturnLargeBlocks();
        Display.Connect(mustShow);
        try
        {
            return new GameWindow(rasterizer);
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            // Just these two failures become a message for the player; others pass through
            // unchanged.
            throw new StartupException("the display offers no usable OpenGL.");
        }
    }

    internal void SetIcon(Rasterizer rasterizer, Sprite picture)
    {
        using var icon = rasterizer.DrawPicture(picture.FilePath, IconSide, IconSide);
        // Built over the bitmap's own pixels, so the bitmap has to live until the surface is
        // freed; its using lasts to the end of the method.
        var surface = Sdl.CreateSurface(icon.GetPixels(), IconSide, IconSide, 32, icon.RowBytes, Sdl.PixelFormatRgba32);
        Sdl.SetWindowIcon(Window.Handle, surface);
        Sdl.FreeSurface(surface);
    }

    /// <summary>Shows the window and calls <paramref name="frame"/> over and over, until the window is closed.</summary>
    internal void Play(Action frame)
    {
        _frame = frame;
        // Blocks until the game loop ends.
        Run();
    }

    protected override void Update(Xna.GameTime gameTime) => _frame?.Invoke();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Goes before the base class, which disposes of the graphics device that the renderer
            // was built on.
            Renderer.Dispose();
        }

        base.Dispose(disposing);
    }
}
