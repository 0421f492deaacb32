/*
 * Gives Nivaris its colours, drifting flakes and drawings. Nothing here changes after
 * construction: variety comes from the seed alone, which picks a colour by remainder and sets
 * heights through a hash, so the same seed draws the same thing again. Seeds must not be negative,
 * or the remainder would index before the start of the palette.
 */
using static Velmora.Scenes.ModelParts;

namespace Velmora.Scenes;

/// <summary>Nivaris: blue ice and snow, pink coral, deep meltwater and glacier spires.</summary>
internal sealed class CoralBiome : Biome
{
    /// <summary>
    /// Shrub also asks for entry 1 by number, so the palette needs at least two.
    /// </summary>
    private static readonly Paint[] Coral = [new(0xF04CA0, 0xFFC4E0), new(0xFF6888, 0xFFD8CC), new(0xD060E0, 0xFCD0FF)];
    private static readonly Paint Ice = new(0x3C8CDC, 0xE4FCFF);

    /// <summary>
    /// 83 leaves a remainder of 2 by three, so basins 1, 4, 7 and so on stay dry. Another remainder
    /// would move the pools.
    /// </summary>
    public override int Seed => 83;

    public override float Density => 0.32f;

    public override Paint Soil { get; } = new(0x2F62A8, 0x62A4DA);

    public override Color Patches { get; } = Color.Hex(0xA9D2F0);

    public override Paint Rock { get; } = new(0x3A5C9C, 0xE4F2FF);

    public override Paint Liquid { get; } = new(0x4AD4EC, 0x123C8C);

    public override Paint Flotsam { get; } = new(0x9CD4F4, 0xF0FAFF);

    public override ParticleRenderer Motes() => new(Picture("world/puff"), 18, 5)
    {
        Area = new Vector3(24, 2, 24),
        Velocity = new Vector3(-1.1f, -2.2f, 0),
        Spread = new Vector3(0.6f, 0.5f, 0.4f),
        Size = (0.55f, 0.45f),
        Material = Material.Transparent,
    };

    public override void Tree(MeshPen pen, int seed)
    {
        var coral = Coral[seed % Coral.Length];
        // Both paints meet at 0.45, so the colour runs on across the joint between stem and tip.
        var (stem, tip) = (new Paint(coral.Low, coral.At(0.45f)), new Paint(coral.At(0.45f), coral.High));
        pen.Lathe(4, coral, (0.7f, 0), (0.5f, 4.9f), (0, 5.5f));
        foreach (var (i, arm) in pen.Around(3, 0).Index())
        {
            // Arms leave the trunk at 0.7, 1.4 and 2.1. Each leans out by 58 degrees, then turns
            // back by 48 to end 10 from upright; the tip starts at 1.6, inside the stem's 1.8, to
            // hide the joint.
            arm.At(0, 0.7f + (0.7f * i), 0).Turn(58, 0, 0).Lathe(3, stem, (0.54f, 0), (0.5f, 1.8f))
                .At(0, 1.6f, 0).Turn(-48, 0, 0).Lathe(3, tip, (0.54f, 0), (0.54f, 1.7f), (0, 2.2f));
        }
    }

    public override void Shrub(MeshPen pen, int seed)
    {
        if (seed % 3 == 0)
        {
            // Seeds that get here divide by three, so the colour comes from the quotient: seed 6
            // gives 6 / 3 % 3 = 2. The plain remainder would pick entry 0 each time.
            pen.Boulder(1, seed, Coral[seed / 3 % Coral.Length]).At(1, 0, 0.4f).Boulder(0.6f, seed + 1, Coral[1]);
            return;
        }

        foreach (var (i, shard) in pen.Around(3, 0.4f).Index())
        {
            shard.Turn(20, 0, 0).Cone(4, 0.55f, 1.2f + (1.2f * Noise.Hash(i, seed)), Ice);
        }
    }

    public override void Tuft(MeshPen pen, int seed)
    {
        foreach (var frond in pen.Around(3, 0.2f))
        {
            frond.Turn(28, 0, 0).Cone(3, 0.2f, 0.9f, seed % 2 == 0 ? Ice : Coral[seed % Coral.Length]);
        }
    }

    public override void Landmark(MeshPen pen, int seed)
    {
        pen.Rough(0.16f, seed).Lathe(8, Ice, (10, 0), (9.2f, 2.4f), (0, 3));
        // Starts at 2, below the top of the slab, so that no gap shows at its foot.
        pen.At(0, 2, 1).Rough(0.2f, seed).Lathe(5, Ice, (4, 0), (3, 8), (0, 15));
        foreach (var (i, spire) in pen.At(0, 2, 0).Around(5, 4.8f).Index())
        {
            var height = 5 + (5 * Noise.Hash(i, seed));
            // The dents depend on the spire's index only; the landmark's seed changes the height,
            // 7.5 for a hash of 0.5.
            spire.Turn(14, 0, 0).Rough(0.2f, i).Lathe(5, Ice, (2.3f, 0), (1.7f, height * 0.6f), (0, height));
        }
    }

    /// <summary>
    /// Place and area are scaled by hand to match the landmark's pen: a site of radius 15 gives 1.5
    /// and puts the glints at height 18.
    /// </summary>
    public override Node LandmarkEffect(float scale) => Effect("Glints", new Vector3(0, 12 * scale, -6 * scale),
        new ParticleRenderer(Picture("fx/sparkle"), 4, 2.2f) { Area = new Vector3(6, 5, 0) * scale, Size = (2.4f, 1) });
}
