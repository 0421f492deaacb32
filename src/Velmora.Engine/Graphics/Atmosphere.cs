namespace Velmora.Engine.Graphics;

/// <summary>The sky, light and haze of what a camera sees.</summary>
public sealed record Atmosphere
{
    /// <summary>Behind everything. A model view ignores it: the UI shows through.</summary>
    public Color Sky { get; init; } = Color.Black;

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 LightDirection { get; init; } = new(0.5f, -0.8f, 0.35f);

    public Color Light { get; init; } = new(0.62f, 0.6f, 0.55f);

    public Color Ambient { get; init; } = new(0.48f, 0.49f, 0.56f);

    /// <summary>A second, weaker light from the side opposite the sun, which keeps shaded facets apart.</summary>
    public Color FillLight { get; init; } = new(0.1f, 0.11f, 0.16f);

    public Vector3 FillDirection => LightDirection * new Vector3(-1, 0.2f, -1);

    public Color Fog { get; init; }

    /// <summary>Distances in front of the camera between which meshes fade into <see cref="Fog"/>; equal for none.</summary>
    public float FogStart { get; init; }

    public float FogEnd { get; init; }

    /// <summary>Laid over the edges of the world; its alpha is the strength in the corners.</summary>
    public Color Vignette { get; init; }

    /// <summary>What the colour of a lit face with this normal is multiplied by.</summary>
    public Color LightOn(Vector3 normal)
    {
        var sun = Light.Shade(Math.Max(0, -Vector3.Dot(normal, Vector3.Normalize(LightDirection))));
        var fill = FillLight.Shade(Math.Max(0, -Vector3.Dot(normal, Vector3.Normalize(FillDirection))));
        return new Color(Ambient.R + sun.R + fill.R, Ambient.G + sun.G + fill.G, Ambient.B + sun.B + fill.B);
    }
}
