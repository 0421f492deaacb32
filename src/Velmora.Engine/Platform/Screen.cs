using Velmora.Engine.Graphics;

namespace Velmora.Engine.Platform;

/// <summary>The area the program is drawn in, in pixels, with y growing upwards.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 1080;

    public int Height { get; private set; } = 1920;

    public Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or rounded corner covers.</summary>
    public Rect SafeArea { get; private set; } = new(0, 0, 1080, 1920);

    public void Resize(int width, int height, Rect? safeArea = null)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        SafeArea = safeArea ?? new Rect(0, 0, Width, Height);
    }
}
