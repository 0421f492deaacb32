/*
 * Draws the level ground of a planet, and the pools and craters that lie on it. Draw covers an
 * area with jittered squares of two triangles each, and DrawFacet colours each triangle from noise
 * fields that stand for hills, soil and plant growth. Corners and colours depend only on
 * planet-wide positions and the biome, so areas drawn separately meet without a seam. SceneryTile
 * calls the drawing methods and also reads Growth, which makes trees gather where the ground is
 * painted as overgrown.
 */
namespace Velmora.Scenes;

/// <summary>
/// The faceted ground. It is perfectly level, so that taps, drags and shadows are exact; its hills are only painted on.
/// </summary>
internal static class Terrain
{
    private const float Facet = 4;

    private static readonly Vector3 ToSun = -Vector3.Normalize(PlanetModel.Daylight.LightDirection);

    public static void Draw(MeshPen pen, Biome biome, Rect area)
    {
        for (var z = (int)(area.Y / Facet); z < (int)(area.Top / Facet); z++)
        {
            for (var x = (int)(area.X / Facet); x < (int)(area.Right / Facet); x++)
            {
                var (a, b, c, d) = (Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
                // About half the squares are cut along the other diagonal, which breaks up the
                // grid. Moving all four corners on by one keeps their winding, which the normal in
                // DrawFacet relies on to point up.
                if (Noise.Hash(x, z) < 0.5f)
                {
                    (a, b, c, d) = (b, c, d, a);
                }

                DrawFacet(pen, biome, a, b, c);
                DrawFacet(pen, biome, a, c, d);
            }
        }
    }

    /// <summary>A pool of radius 10 inside a raised shore.</summary>
    public static void DrawPool(MeshPen pen, Biome biome, int seed)
    {
        const int Sides = 13;
        var shore = new Paint(biome.Soil.At(0.45f), biome.Rock.At(0.7f));
        var outline = pen.Rough(0.13f, seed);
        outline.Lathe(Sides, shore, (12.2f, 0), (10.6f, 0.06f));
        // The liquid lies at 0.12, above the shore's inner edge at 0.06, and starts at 10.7 where
        // the shore ends at 10.6, so they overlap. Each ring starts at the radius where the last
        // one ended.
        outline.At(0, 0.12f, 0).Glowing
            .Ring(Sides, 10.7f, 10, Color.Lerp(biome.Liquid.Low, biome.Flotsam.High, 0.6f))
            .Ring(Sides, 10, 7.6f, new Paint(biome.Liquid.Low, biome.Liquid.At(0.35f)))
            .Ring(Sides, 7.6f, 4.6f, new Paint(biome.Liquid.At(0.5f), biome.Liquid.At(0.75f)))
            .Ring(Sides, 4.6f, 0, new Paint(biome.Liquid.At(0.88f), biome.Liquid.High));
        foreach (var (i, spoke) in pen.Around(9, 0).Index())
        {
            // Squaring the hash keeps most pieces small: 0.5 gives 1.15, while the largest come
            // near 2.8.
            var size = 0.6f + (2.2f * MathF.Pow(Noise.Hash(i, seed, 2), 2));
            spoke.At(0, 0.15f, 3.4f + (4.6f * Noise.Hash(i, seed, 3))).Rough(0.25f, i)
                .Lathe(6, biome.Flotsam, (size, 0), (size * 0.8f, 0.2f), (0, 0.25f));
        }

        foreach (var (i, stone) in pen.Around(11, 11).Index().Where(stone => Noise.Hash(stone.Index, seed) < 0.65f))
        {
            stone.Boulder(0.9f + (1.3f * Noise.Hash(i, seed, 1)), i, biome.Rock);
        }
    }

    /// <summary>
    /// The rim rises to 0.55 and the floor stays at 0.08, because anything below zero would be
    /// hidden under the level ground.
    /// </summary>
    public static void DrawCrater(MeshPen pen, Biome biome, int seed) =>
        pen.Rough(0.1f, seed)
            .Lathe(8, new Paint(biome.Soil.At(0.4f), biome.Soil.High), (2.6f, 0), (1.9f, 0.55f))
            .Lathe(8, new Paint(biome.Soil.At(0.6f), biome.Soil.Low.Shade(0.8f)), (1.9f, 0.55f), (1.3f, 0.08f), (0, 0.08f));

    private static Vector3 Corner(int x, int z) => (new Vector3(x, 0, z) + (Noise.Offset(x, z) with { Y = 0 } * 0.33f)) * Facet;

    private static float Hills(Vector3 point, float size, int seed) => Noise.Smooth(new Vector2(point.X, point.Z) / size, seed);

    private static void DrawFacet(MeshPen pen, Biome biome, Vector3 a, Vector3 b, Vector3 c)
    {
        // These heights serve only the normal; the triangle itself is drawn from the flat points.
        Vector3 Raised(Vector3 point) => point with { Y = (Hills(point, 17, biome.Seed) * 7) + (Hills(point, 3, 1) * 1.7f) };

        var normal = Vector3.Normalize(Vector3.Cross(Raised(b) - Raised(a), Raised(c) - Raised(a)));
        // Level ground has the normal (0, 1, 0), whose product with ToSun is ToSun.Y, so its light
        // is exactly 1. Slopes towards the sun come out brighter, others darker.
        var light = 1 + (0.6f * (Vector3.Dot(normal, ToSun) - ToSun.Y));
        var center = (a + b + c) / 3;
        var soil = biome.Soil.At((0.65f * Hills(center, 34, biome.Seed + 1)) + (0.35f * Hills(center, 17, biome.Seed)));
        // Paint starts at growth 0.52 and is capped at 0.85, so some soil shows through: growth
        // 0.6 gives 0.36.
        var cover = Math.Clamp((Growth(center, biome) - 0.52f) * 4.5f, 0, 0.85f);
        pen.Triangle(a, b, c, Color.Lerp(soil, biome.Patches, cover).Shade(light));
    }

    /// <summary>From 0 on bare ground to 1 in the thick of a patch, where the trees crowd.</summary>
    public static float Growth(Vector3 point, Biome biome) =>
        (0.75f * Hills(point, 21, biome.Seed + 2)) + (0.25f * Hills(point, 8, biome.Seed + 3));
}
