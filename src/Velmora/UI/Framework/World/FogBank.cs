namespace Velmora.View;

/// <summary>Slowly rolling clouds along the edge of the fog, which hide the straight lines of its grid.</summary>
public sealed class FogBank(FogOfWarComponent fog, Sprite puff, Material material) : Renderer
{
    // In steps of the grid.
    private const float LargestSize = 1.6f;
    private const float Drift = 0.15f;

    private static readonly Matrix4x4 Level = Matrix4x4.CreateRotationX(MathF.PI / 2);

    /// <summary>Clouds vary between the fog's own shade and this.</summary>
    public required Color Highlight { get; init; }

    /// <summary>The furthest that a cloud gets from its vertex.</summary>
    public float Reach => fog.Scale * ((LargestSize / 2) + Drift);

    public override void Draw(SceneView view)
    {
        var quads = view.BeginQuads(Level * Node.WorldMatrix, material);
        foreach (var point in fog.Frontier)
        {
            var (x, z) = ((int)point.X, (int)point.Z);
            var size = new Vector2(fog.Scale * float.Lerp(0.9f, LargestSize, Noise.Hash(x, z)));
            if (view.Lens.Sees(new Sphere(Node.LocalToWorld(point), Reach)))
            {
                var (sin, cos) = Math.SinCos((Time.GameTime * 0.25) + (Math.Tau * Noise.Hash(x, z, 1)));
                var center = new Vector2(point.X, point.Z) + (new Vector2((float)sin, (float)cos) * (fog.Scale * Drift));
                quads.AddSprite(puff, new Rect(center - (size / 2), size), Color.Lerp(fog.Shade, Highlight, Noise.Hash(x, z, 2)));
            }
        }
    }
}
