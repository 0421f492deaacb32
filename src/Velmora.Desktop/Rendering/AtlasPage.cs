using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Velmora.Desktop.Rendering;

/// <summary>One texture that many small pictures share, packed on shelves, so that they are drawn in one batch.</summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    private static uint[] _framed = [];

    private readonly List<(int X, int Y, int Height)> _shelves = [];
    private int _usedHeight;

    public AtlasPage(GraphicsDevice device)
    {
        Texture = new Texture2D(device, Side, Side);

        // Making a texture binds it behind the device's back, and the batch under way would be drawn from it.
        device.Textures[0] = null;
        Clear();
    }

    public Texture2D Texture { get; }

    /// <summary>A white texel. Every page has one, so plain colour never breaks a batch.</summary>
    public Vector2 White { get; private set; }

    public void Clear()
    {
        _shelves.Clear();
        _usedHeight = 0;
        White = TryAdd([255, 255, 255, 255], 1, 1)!.Value.Center;
    }

    /// <summary>The texture coordinates of the stored pixels, with y growing downwards; null when they do not fit.</summary>
    public Rect? TryAdd(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (Reserve(width + 2, height + 2) is not { } place)
        {
            return null;
        }

        Frame(MemoryMarshal.Cast<byte, uint>(rgba), width, height);
        Texture.SetData(0, place, _framed, 0, place.Width * place.Height);
        return new Rect(new Vector2(place.X + 1, place.Y + 1) / Side, new Vector2(width, height) / Side);
    }

    public void Dispose() => Texture.Dispose();

    // The outermost pixels are repeated all round, so that filtering never reads a neighbour.
    private static void Frame(ReadOnlySpan<uint> pixels, int width, int height)
    {
        if (_framed.Length < (width + 2) * (height + 2))
        {
            _framed = new uint[BitOperations.RoundUpToPowerOf2((uint)((width + 2) * (height + 2)))];
        }

        for (var y = 0; y < height + 2; y++)
        {
            var from = pixels.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var to = _framed.AsSpan(y * (width + 2), width + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
    }

    private Xna.Rectangle? Reserve(int width, int height)
    {
        // Four heights to each doubling: a shelf wastes a fifth of its room at most.
        var step = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        var shelfHeight = (height + step - 1) / step * step;
        var index = _shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.X + width <= Side);
        if (index < 0)
        {
            if (_usedHeight + shelfHeight > Side)
            {
                return null;
            }

            index = _shelves.Count;
            _shelves.Add((0, _usedHeight, shelfHeight));
            _usedHeight += shelfHeight;
        }

        var (x, y, _) = _shelves[index];
        _shelves[index] = (x + width, y, shelfHeight);
        return new Xna.Rectangle(x, y, width, height);
    }
}
