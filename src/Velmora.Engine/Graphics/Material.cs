namespace Velmora.Engine.Graphics;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How something in the world is drawn. Make variants once, with <c>with</c>, and share them.</summary>
public sealed record Material
{
    public static Material Lit { get; } = new();

    public static Material Unlit { get; } = new() { IsLit = false };

    /// <summary>Unlit and see-through: shadows, fog, sprites.</summary>
    public static Material Transparent { get; } = new() { IsLit = false, Blend = Blend.Alpha, IsDoubleSided = true };

    public static Material Glow { get; } = Transparent with { Blend = Blend.Additive };

    /// <summary>For labels: over the whole world, and as sharp as the UI.</summary>
    public static Material OnTop { get; } = Transparent with { IsAlwaysOnTop = true };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Light of the surface's own, added to what falls on it.</summary>
    public Color Emission { get; init; }

    public bool IsLit { get; init; } = true;

    /// <summary>Drains the colours to grey, before the tint.</summary>
    public bool IsGreyed { get; init; }

    public bool IsDoubleSided { get; init; }

    /// <summary>Nothing in the world hides it, nor does fog or the vignette dim it.</summary>
    public bool IsAlwaysOnTop { get; init; }

    public Blend Blend { get; init; }

    /// <summary>See-through things are drawn by rising order, and from back to front within one order.</summary>
    public int SortOrder { get; init; }
}
