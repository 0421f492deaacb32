/*
 * Gives Cindara its colours, rising embers and drawings of trees, vents, cracks and volcanoes. The
 * drawings keep no state: a seed picks the leaves by remainder and shapes the rest through
 * roughness and hashes, so equal seeds draw equal things. Seeds must not be negative, since they
 * index the leaves. LandmarkEffect has to match Landmark, as its smoke is placed over the crater
 * drawn there.
 */
using static Velmora.Scenes.ModelParts;

namespace Velmora.Scenes;

/// <summary>Cindara: red rock and ash, flame trees, basalt columns, lava and volcanoes.</summary>
internal sealed class EmberBiome : Biome
{
    private static readonly Paint[] Leaves = [new(0x8C1830, 0xF0503C), new(0x6C1440, 0xD83858), new(0xA83018, 0xF89038)];
    private static readonly Paint Char = new(0x1E1220, 0x48303C);
    private static readonly Paint Lava = new(0xF0401A, 0xFFC840);

    /// <summary>
    /// 48 divides by three, so basins 0, 3, 6 and so on stay dry.
    /// </summary>
    public override int Seed => 48;

    public override float Density => 0.4f;

    public override Paint Soil { get; } = new(0x4E1E2E, 0x9C4238);

    public override Color Patches { get; } = Color.Hex(0x3A2E3E);

    public override Paint Rock { get; } = new(0x281A28, 0x7A5C68);

    public override Paint Liquid { get; } = new(0xFF8A24, 0xB81C10);

    public override Paint Flotsam { get; } = new(0xFFB030, 0x3A1C24);

    public override ParticleRenderer Motes() => new(Picture("world/puff"), 12, 4)
    {
        Area = new Vector3(24, 2, 24),
        Velocity = new Vector3(1.2f, 2, 0),
        Spread = new Vector3(0.8f, 0.6f, 0.6f),
        Size = (0.6f, 0.25f),
        Color = Color.Hex(0xFFA040),
    };

    public override void Tree(MeshPen pen, int seed)
    {
        var leaves = Leaves[seed % Leaves.Length];
        pen.Lathe(4, Char, (0.5f, 0), (0.22f, 3.8f));
        pen.At(0, 3.5f, 0).Rough(0.2f, seed).Lathe(6, leaves, (2.1f, 0), (1.6f, 1), (0, 1.7f));
        // The bough leans by 48 degrees and the pen then turns back by as much, so the small crown
        // sits level at its end, about 1.56 out and 2.7 up.
        var bough = pen.At(0, 1.3f, 0).Turn(0, 0, -48).Lathe(3, Char, (0.24f, 0), (0.14f, 2.2f)).At(0, 2.1f, 0).Turn(0, 0, 48);
        bough.Lathe(5, leaves.Shade(0.9f), (1.2f, 0), (0.85f, 0.65f), (0, 1));
    }

    public override void Shrub(MeshPen pen, int seed)
    {
        if (seed % 3 == 0)
        {
            // The lava disc closes the opening of the cone, so its radius and height repeat the
            // cone's last point.
            pen.Lathe(6, Rock, (1.3f, 0), (0.6f, 1)).At(0, 1, 0).Glowing.Ring(6, 0.6f, 0, Lava);
            return;
        }

        foreach (var (i, column) in pen.Around(3, 0.62f).Index())
        {
            column.Cylinder(6, 0.58f, 0.7f + (1.5f * Noise.Hash(i, seed)), Rock);
        }
    }

    public override void Tuft(MeshPen pen, int seed)
    {
        var crack = pen.At(0, 0.1f, 0).Glowing;
        // The crack is a walk: draw a sliver half a step ahead, move on by 1, then turn by up to
        // 60 degrees either way; a hash of 0.75 turns it by 30. Each sliver reaches 0.62 from its
        // middle, so neighbours overlap. The flattening scale is not kept in the walking pen.
        for (var i = 0; i < 3; i++)
        {
            crack.At(0.5f, 0, 0).Scale(1, 1, 0.16f).Ring(4, 0.62f, 0, Lava);
            crack = crack.At(1, 0, 0).Yaw((Noise.Hash(i, seed) * 120) - 60);
        }
    }

    public override void Landmark(MeshPen pen, int seed)
    {
        var cone = pen.Rough(0.12f, seed);
        // The second profile starts with the point and the colour that end the first, then folds
        // inward to form the crater's lip.
        cone.Lathe(9, new Paint(0x5A2630, 0x54404E), (10.5f, 0), (7, 3.5f), (4.6f, 8), (3.4f, 11))
            .Lathe(9, new Paint(0x54404E, 0xFF5A1E), (3.4f, 11), (2.6f, 10.5f));
        // At radius 3 the lava reaches past the lip's 2.6 into the wall, which leaves no gap
        // around it.
        cone.At(0, 10.5f, 0).Glowing.Ring(9, 3, 0, Lava);
        // Drawn with the pen without roughness, so the streams keep their places just outside the
        // cone.
        foreach (var (i, flow) in pen.Glowing.Around(5, 0).Index())
        {
            var (lip, bend) = ((new Vector3(0, 11.1f, 3.5f), Lava.High), new Vector3(0.3f, 7.8f, 5.3f));
            var (left, right) = ((bend with { X = -0.3f }, Lava.At(0.4f)), (bend with { X = 0.9f }, Lava.At(0.4f)));
            // The two triangles share an edge with equal colours, so no seam shows. The stream's
            // foot is at height 3 for even streams and 4 for odd ones.
            flow.Triangle(lip, left, right).Triangle(left, (new Vector3(-0.4f, 3 + i % 2, 8), Lava.Low), right);
        }
    }

    /// <summary>
    /// The smoke starts at 12, just over the rim at 11, both times the scale.
    /// </summary>
    public override Node LandmarkEffect(float scale) =>
        Effect("Smoke", new Vector3(0, 12 * scale, 0), Smoke(Color.Hex(0xB89CA4).WithAlpha(0.4f), 2.6f * scale));
}
