namespace Velmora.Engine.Graphics;

/// <summary>Repeatable randomness for shapes and effects: the same arguments always give the same number from 0 to 1.</summary>
public static class Noise
{
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = ((uint)x * 0x9E3779B1) + ((uint)y * 0x85EBCA77) + ((uint)z * 0xC2B2AE3D) + 0x27D4EB2F;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolling hills, about one to the unit.</summary>
    public static float Smooth(Vector2 point, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var t = point - new Vector2(x, y);
        t *= t * (new Vector2(3) - (2 * t));
        return float.Lerp(
            float.Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), t.X),
            float.Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), t.X),
            t.Y);
    }

    /// <summary>A point of the cube from -1 to 1.</summary>
    public static Vector3 Offset(int x, int y) => (new Vector3(Hash(x, y, 1), Hash(x, y, 2), Hash(x, y, 3)) * 2) - Vector3.One;
}
