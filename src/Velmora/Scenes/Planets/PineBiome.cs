/*
 * Gives X-013B its colours, glowing motes and drawings of pines, toadstools and springs. Seeds
 * select everything by remainder, so the same seed draws the same plant, and they must not be
 * negative because they index the needle paints. The landmark calls one Toadstool drawing three
 * times with differently placed pens, and LandmarkEffect sets spores near the caps of that group.
 */
using static Velmora.Scenes.ModelParts;

namespace Velmora.Scenes;

/// <summary>X-013B: violet ground, teal pines, glowing springs and giant toadstools.</summary>
internal sealed class PineBiome : Biome
{
    /// <summary>
    /// Shrub asks for entries 0 and 2 by number, so at least three are needed.
    /// </summary>
    private static readonly Paint[] Needles = [new(0x0C6A72, 0x3FE8C0), new(0x0E5C80, 0x38C8DC), new(0x127A68, 0x7CF2B0)];
    private static readonly Paint Cap = new(0xC2349C, 0xFF9AD8);
    private static readonly Paint Stalk = new(0x8A7CC8, 0xF0E4FF);

    /// <summary>
    /// 13 leaves a remainder of 1 by three, so basins 2, 5, 8 and so on stay dry.
    /// </summary>
    public override int Seed => 13;

    public override float Density => 0.7f;

    public override Paint Soil { get; } = new(0x3A3486, 0x7262C8);

    public override Color Patches { get; } = Color.Hex(0x2F6C9E);

    public override Paint Rock { get; } = new(0x3D3880, 0x9D94DC);

    public override Paint Liquid { get; } = new(0x38C4D4, 0x1648A8);

    public override Paint Flotsam { get; } = new(0x1C9C88, 0x58E0B0);

    public override ParticleRenderer Motes() => new(Picture("fx/glow"), 9, 6)
    {
        Area = new Vector3(24, 2, 24),
        Velocity = new Vector3(0.2f, 0.5f, 0),
        Spread = new Vector3(0.8f, 0.3f, 0.8f),
        Size = (1.5f, 0.9f),
        Color = Color.Hex(0xA0FFD8),
    };

    public override void Tree(MeshPen pen, int seed)
    {
        var needles = Needles[seed % Needles.Length];
        pen.Lathe(4, Color.Hex(0x3A2858), (0.36f, 0), (0.28f, 1.3f));
        // Each tier is placed from the one below, at heights 1, 2.5 and 4, and the top ends at
        // 6.3. The lowest starts beneath the trunk's end at 1.3 to cover it. A yaw of 30 is half
        // of a six-sided cone's step, so the corners of neighbouring tiers alternate, and the dark
        // ends get lighter towards the top.
        pen.At(0, 1, 0).Cone(6, 1.9f, 3, new Paint(needles.Low, needles.At(0.9f)))
            .At(0, 1.5f, 0).Yaw(30).Cone(6, 1.45f, 2.6f, new Paint(needles.At(0.25f), needles.High))
            .At(0, 1.5f, 0).Yaw(30).Cone(6, 0.98f, 2.3f, new Paint(needles.At(0.5f), needles.High));
    }

    public override void Shrub(MeshPen pen, int seed)
    {
        if (seed % 3 == 0)
        {
            pen.Boulder(1.1f, seed, Needles[0]).At(1.1f, 0, 0.3f).Boulder(0.75f, seed + 1, Needles[2]);
            return;
        }

        // A remainder of 1 gives a pink cap and 2 a blue one; 0 has already become boulders.
        var cap = seed % 3 == 1 ? Cap : new Paint(0x2A9CE0, 0xA8F4FF);
        // The second pen is moved before it is scaled, so its distance stays 0.95 while the
        // toadstool shrinks to 0.6.
        foreach (var toadstool in new[] { pen, pen.At(0.95f, 0, 0.3f).Scale(0.6f) })
        {
            // Glowing comes after the stalk, so only the cap shines. The cap starts at 0.9, below
            // the stalk's end at 1.
            toadstool.Lathe(3, Stalk, (0.26f, 0), (0.18f, 1)).Glowing.Lathe(6, cap, (0.8f, 0.9f), (0.55f, 1.3f), (0, 1.45f));
        }
    }

    public override void Tuft(MeshPen pen, int seed)
    {
        foreach (var blade in pen.Around(3, 0.15f))
        {
            // Every fourth seed is pink and the others go by thirds: seed 8 gives the cap's paint,
            // seed 5 needle paint 2.
            blade.Turn(22, 0, 0).Cone(3, 0.16f, 1.1f, seed % 4 == 0 ? Cap : Needles[seed % Needles.Length]);
        }
    }

    public override void Landmark(MeshPen pen, int seed)
    {
        pen.Rough(0.14f, seed).Lathe(9, Rock, (10, 0), (9, 2.2f), (8.2f, 2.6f))
            .Lathe(9, new Paint(0x2C8C9C, 0x236A90), (8.2f, 2.6f), (0, 2.6f));
        // All three stand at 2.6, the level of the flat top; change that height and they float or
        // sink.
        Toadstool(pen.At(-1, 2.6f, 1.5f).Turn(0, 0, 6));
        Toadstool(pen.At(4.4f, 2.6f, -1.5f).Turn(-8, 0, -14).Scale(0.6f));
        Toadstool(pen.At(-4, 2.6f, -4).Turn(-10, 0, 12).Scale(0.42f));
    }

    /// <summary>
    /// Only place and area follow the scale; speed and size of the spores stay the same on a small
    /// landmark.
    /// </summary>
    public override Node LandmarkEffect(float scale) => Effect("Spores", new Vector3(0, 9 * scale, -4 * scale),
        new ParticleRenderer(Picture("fx/glow"), 8, 4)
        {
            Area = new Vector3(7, 3, 1) * scale,
            Velocity = new Vector3(0.3f, 1, 0),
            Size = (1.4f, 0.6f),
            Color = Cap.High,
        });

    private static void Toadstool(MeshPen pen)
    {
        pen.Lathe(7, Stalk, (1.7f, 0), (1, 2.5f), (0.9f, 8));
        // The cap starts at 7.5, inside the stalk that ends at 8. Rim and spots use the cap's pen,
        // so their heights count from there.
        var cap = pen.At(0, 7.5f, 0).Dome(10, 5.2f, 3.2f, Cap);
        cap.Glowing.Torus(10, 5.15f, 0.18f, Color.Hex(0xFFC8F0));
        foreach (var (i, spot) in cap.Around(7, 0).Index())
        {
            // Even spots sit low and steep, odd ones high and nearly level. The heights are
            // slightly less than the dome's, about 2.31 at radius 3.6, so that the spots stay
            // rooted in it. With seven spots, the last and the first are both low.
            var (radius, height, tilt) = i % 2 == 0 ? (3.6f, 2.15f, 32) : (1.9f, 2.9f, 12);
            spot.At(0, height, radius).Turn(tilt, 0, 0).Glowing.Cone(6, 0.65f, 0.25f, Color.Hex(0xFFF0FA));
        }
    }
}
