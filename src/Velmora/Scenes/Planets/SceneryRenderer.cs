namespace Velmora.Scenes;

/// <summary>
/// Draws one layer of the tiles that the camera sees. Each is built when it first comes into sight, so a planet costs
/// nothing to load, and a layer that the quality level leaves out costs nothing at all.
/// </summary>
/// <param name="overhang">How far a thing of this layer may reach beyond its tile in the picture.</param>
internal sealed class SceneryRenderer(Biome biome, SceneryLayer layer, Material material, float overhang) : Renderer
{
    private readonly Dictionary<(int X, int Z), Mesh> _tiles = [];

    /// <summary>The rhythm of the wind, in radians a second; 0 for what stands still.</summary>
    public float SwayRate { get; init; }

    public override void Draw(SceneView view)
    {
        var (near, left, right) = (Ground(view, 0, 0), Ground(view, 0, 1), Ground(view, 1, 1));
        var margin = new Vector2(overhang);
        var seen = Rect.Between(new Vector2(left.X, near.Z) - margin, new Vector2(right.X, right.Z) + margin)
            .Intersect(WorldLayout.Ground);
        for (var z = (int)MathF.Floor(seen.Y / SceneryTile.Size); z * SceneryTile.Size < seen.Top; z++)
        {
            for (var x = (int)MathF.Floor(seen.X / SceneryTile.Size); x * SceneryTile.Size < seen.Right; x++)
            {
                view.AddMesh(Tile(x, z), Sway(x, z) * Node.WorldMatrix, material, Color.White);
            }
        }
    }

    private static Vector3 Ground(SceneView view, float x, float y)
    {
        var ray = view.Lens.RayThrough(new Vector2(x, y));
        ray.Hits(new Plane(Vector3.UnitY, 0), out var distance);
        return ray.GetPoint(distance);
    }

    private Mesh Tile(int x, int z)
    {
        if (!_tiles.TryGetValue((x, z), out var mesh))
        {
            var area = new Rect(new Vector2(x, z) * SceneryTile.Size, new Vector2(SceneryTile.Size));
            _tiles[(x, z)] = mesh = SceneryTile.Build(biome, area, layer);
        }

        return mesh;
    }

    // A shear leans every tree of a tile about its own foot, without touching a vertex.
    private Matrix4x4 Sway(int x, int z)
    {
        if (SwayRate == 0)
        {
            return Matrix4x4.Identity;
        }

        var phase = (Time.GameTime * SwayRate) - (x * 0.7) - (z * 0.4);
        return Matrix4x4.Identity with { M21 = 0.06f * (float)Math.Sin(phase), M23 = 0.03f * (float)Math.Cos(phase * 0.7) };
    }
}
