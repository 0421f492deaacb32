/*
 * Builds the scenery of one 32-unit square of a planet, one layer per call, as a single mesh.
 * Build makes a short-lived tile, draws the ground, the sites or the 64 plots depending on the
 * layer, and turns what the mesh builder collected into the mesh. The plot code takes the same
 * decisions whichever layer is asked for, and Draw lets through only the pieces of that layer.
 * This holds together because the choices come from hashes of plot position and planet seed, so a
 * tree in one mesh and its shadow in another agree without shared state.
 */
using static Velmora.Scenes.ModelParts;

namespace Velmora.Scenes;

internal enum SceneryLayer
{
    Ground,
    Fixtures,
    Shadows,

    // Pools and landmarks reach far out of their tiles. Kept apart, they do not drag the rest of a tile into the picture.
    Sites,
    SiteShadows,
    EarlyTrees,
    LateTrees,
    Cover,
    FineCover,
}

/// <summary>Lays out one square of a planet and merges what belongs to one of its layers into a mesh.</summary>
internal sealed class SceneryTile
{
    public const int Size = 32;

    private const int Plots = 8;
    private const float Plot = (float)Size / Plots;

    private readonly MeshBuilder _builder;
    private readonly Biome _biome;
    private readonly SceneryLayer _layer;

    private SceneryTile(Biome biome, SceneryLayer layer)
    {
        var isFlat = layer is SceneryLayer.Ground or SceneryLayer.Shadows or SceneryLayer.SiteShadows;
        (_biome, _layer, _builder) = (biome, layer, new MeshBuilder { View = isFlat ? null : PlanetModel.View });
    }

    public static Mesh Build(Biome biome, Rect area, SceneryLayer layer)
    {
        var tile = new SceneryTile(biome, layer);
        if (layer is SceneryLayer.Ground)
        {
            Terrain.Draw(tile._builder.Pen, biome, area);
        }
        else if (layer is SceneryLayer.Sites or SceneryLayer.SiteShadows)
        {
            tile.AddSites(area);
        }
        else
        {
            for (var plot = 0; plot < Plots * Plots; plot++)
            {
                // Plot numbers count across the whole planet, not within the tile: for an area
                // starting at (-32, -32), plot 10 is column -8 + 2 = -6 and row -8 + 1 = -7. The
                // cast cuts towards zero, so the area must start on multiples of Plot.
                tile.AddPlot((int)(area.X / Plot) + (plot % Plots), (int)(area.Y / Plot) + (plot / Plots));
            }
        }

        return tile._builder.ToMesh();
    }

    /// <summary>
    /// A taller thing throws its shadow further and longer. A tree of radius 1.9 and height 5.5 has
    /// it moved 1.65 along X and stretched to 1.9 + 1.54 = 3.44 by 1.9.
    /// </summary>
    private static MeshPen Cast(MeshPen pen, Vector3 foot, float radius, float height) =>
        pen.At(foot + new Vector3(height * 0.3f, 0.25f, height * 0.06f)).Yaw(-12).Scale(radius + (height * 0.28f), 1, radius);

    private void Draw(SceneryLayer layer, Action<MeshPen> draw)
    {
        if (layer == _layer)
        {
            draw(_builder.Pen);
        }
    }

    private void AddSites(Rect area)
    {
        // A site belongs whole to the tile that holds its centre, even where it reaches into
        // others. The rectangle's Y stands for the world's Z.
        bool IsHere((int, Sphere Site) entry) => area.Contains(new Vector2(entry.Site.Center.X, entry.Site.Center.Z));

        // Numbered before filtering, so a pool keeps its turn and seed whichever tile draws it.
        foreach (var (i, pool) in _biome.Pools.Index().Where(IsHere))
        {
            Draw(SceneryLayer.Sites,
                pen => Terrain.DrawPool(pen.At(pool.Center).Yaw(i * 50).Scale(pool.Radius / 10), _biome, i + _biome.Seed));
            var halo = new Paint(_biome.Liquid.Low.WithAlpha(0), _biome.Liquid.Low.WithAlpha(0.2f));
            Draw(SceneryLayer.SiteShadows,
                pen => pen.At(pool.Center).At(0, 0.3f, 0).Ring(14, pool.Radius * 1.7f, pool.Radius, halo));
        }

        foreach (var (i, site) in WorldLayout.Landmarks.Index().Where(IsHere))
        {
            // The product is taken first, so the turn stays below 70: landmark 3 gets 75 % 70 = 5.
            Draw(SceneryLayer.Sites, pen => _biome.Landmark(pen.At(site.Center).Yaw(i * 25 % 70).Scale(site.Radius / 10), i));
            Draw(SceneryLayer.SiteShadows, pen => Cast(pen, site.Center, site.Radius * 1.25f, site.Radius).Blot(12, 1, Shadow));
        }
    }

    private void AddPlot(int x, int z)
    {
        // Each planet seed has 16 dice to itself, so a die of 16 or more would repeat one of the
        // next seed.
        float Roll(int die) => Noise.Hash(x, z, (_biome.Seed * 16) + die);

        // With rolls from 0 to 1, the spot keeps 0.15 of a plot, or 0.6 units, from each edge, so
        // things in neighbouring plots stand at least 1.2 apart.
        var spot = new Vector3(x + 0.15f + (0.7f * Roll(0)), 0, z + 0.15f + (0.7f * Roll(1))) * Plot;
        var clearance = WorldLayout.Clearance(spot, _biome.Pools);
        if (clearance < 0)
        {
            return;
        }

        var (seed, size, kind) = ((int)(Roll(2) * 1000), 0.7f + (0.5f * Roll(3)), Roll(4));
        void Place(SceneryLayer layer, Action<MeshPen> draw) => Draw(layer, pen => draw(pen.At(spot).Yaw(seed).Scale(size)));

        // The share of plots that get a tree: growth 0.6 gives 0.48, and growth of 0.4 or less
        // still gives 0.07. Density must not be below 0.07, or Clamp throws.
        var forest = Math.Clamp((Terrain.Growth(spot, _biome) - 0.4f) * 2.4f, 0.07f, _biome.Density);
        // A plot that rolls a tree too near a lane or a site is not left empty; it falls through
        // to the cases below, where a low roll ends as a tuft.
        if (kind < forest && clearance > 1.5f && WorldLayout.DistanceToLane(spot) > 2.2f)
        {
            Place(seed % 2 == 0 ? SceneryLayer.EarlyTrees : SceneryLayer.LateTrees, pen => _biome.Tree(pen, seed));
            AddShadow(spot, 1.9f * size, 5.5f * size);
        }
        else if (kind > 0.94f)
        {
            Place(SceneryLayer.Fixtures, pen => _biome.Shrub(pen, seed));
            AddShadow(spot, 1.4f * size, 1.6f * size);
        }
        else if (kind > 0.875f)
        {
            Place(SceneryLayer.Fixtures, pen => pen.Boulder(1.1f, seed, _biome.Rock));
            Place(SceneryLayer.Cover, pen => pen.At(1.3f, 0, 0.4f).Boulder(0.5f, seed + 1, _biome.Rock));
            AddShadow(spot, 1.5f * size, 1.3f * size);
        }
        else if (kind > 0.863f && clearance > 2)
        {
            Place(SceneryLayer.Fixtures, pen => Terrain.DrawCrater(pen, _biome, seed));
        }
        else
        {
            // A die of its own, so that the split between layers does not depend on the roll that
            // led here.
            var layer = Roll(5) switch
            {
                < 0.12f => SceneryLayer.Fixtures,
                < 0.55f => SceneryLayer.Cover,
                _ => SceneryLayer.FineCover,
            };
            Place(layer, pen => _biome.Tuft(pen, seed));
            Place(SceneryLayer.FineCover, pen => pen.At(1.7f, 0, 0).Boulder(0.34f, seed, _biome.Rock));
        }
    }

    // Hundreds are in sight at once, so each is a plain fan.
    private void AddShadow(Vector3 foot, float radius, float height) => Draw(SceneryLayer.Shadows,
        pen => Cast(pen, foot, radius, height).Ring(7, 1.15f, 0, new Paint(Shadow.WithAlpha(0), Shadow.WithAlpha(0.85f))));
}
