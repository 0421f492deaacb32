namespace Velmora.Engine.Platform;

/// <summary>The largest 9:16 area in the middle of a window: the part of it that is the program's screen.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public int Width => Math.Max(1, Math.Min(WindowWidth, (int)Math.Round(WindowHeight * 9 / 16.0)));

    public int Height => Width < WindowWidth ? WindowHeight : Math.Min(WindowHeight, (int)Math.Ceiling(Width * 16 / 9.0));

    public int Left => (WindowWidth - Width) / 2;

    public int Top => (WindowHeight - Height) / 2;

    public Vector2 WindowSize => new(WindowWidth, WindowHeight);

    public Vector2 ScreenSize => new(Width, Height);

    /// <summary>From the window's pixels, y downwards, to the screen's, y upwards.</summary>
    public Vector2 ToScreen(Vector2 point) => new(point.X - Left, Top + Height - point.Y);
}
