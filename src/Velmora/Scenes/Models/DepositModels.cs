/*
 * Builds the deposit models and the burst of their activation. Each shape gives Assemble a drawing
 * routine that asks for paint by piece number. Assemble wraps it in a function from tints to a
 * mesh and passes that to DepositLook, along with the renderer to fill and the shine to control.
 * The ore's mesh is therefore empty at first, while the bed is one mesh shared by all deposits.
 */
using Velmora.View;
using static Velmora.Scenes.ModelParts;

namespace Velmora.Scenes;

/// <summary>The four shapes of deposit. Each takes the paint of its nth piece from the ores that it holds.</summary>
internal static class DepositModels
{
    /// <summary>
    /// Must stay above Bed: static fields are set in the order written, and DrawBed reads this one.
    /// </summary>
    private static readonly Paint Stone = new(0x2C2C48, 0x7C7CA0);
    private static readonly Mesh Bed = MeshBuilder.Build(DrawBed);

    public static Node Spires() => Assemble((pen, ore) =>
    {
        pen.Turn(0, 10, 3).Crystal(1.35f, 8.2f, ore(0));
        pen.At(-1.3f, 0, 0.2f).Turn(0, 0, 22).Crystal(1, 5.8f, ore(1));
        pen.At(1.3f, 0, 0.4f).Turn(6, 0, -20).Crystal(1.05f, 6.2f, ore(2));
        pen.At(0.5f, 0, -1.3f).Turn(-26, 0, -12).Crystal(0.8f, 3.8f, ore(3));
        pen.At(-1.1f, 0, -1.3f).Turn(-28, 0, 26).Crystal(0.62f, 2.9f, ore(4));
    });

    public static Node Cluster() => Assemble((pen, ore) =>
    {
        pen.Crystal(1.5f, 6.8f, ore(0));
        foreach (var (i, shard) in pen.Yaw(15).Around(7, 1.1f).Index())
        {
            shard.Turn(26 + (18 * Noise.Hash(i)), 0, 0).Crystal(0.85f, 3.6f + (1.8f * Noise.Hash(i, 1)), ore(i + 1));
        }
    });

    public static Node Boulders() => Assemble((pen, ore) =>
    {
        pen.At(0, 2.5f, 0.7f).Turn(12, 20, 14).Scale(1, 1.35f, 1).Rough(0.16f, 1).Ball(6, 2.3f, ore(0));
        pen.At(-1.9f, 1.1f, -0.9f).Turn(30, 0, 20).Rough(0.2f, 2).Ball(5, 1.55f, ore(1));
        pen.At(1.7f, 1, -1.1f).Turn(-20, 0, -30).Rough(0.2f, 3).Ball(5, 1.45f, ore(2));
        pen.At(-0.1f, 0.5f, -2.3f).Turn(40, 0, 0).Rough(0.2f, 4).Ball(5, 0.95f, ore(3));
        pen.At(1.6f, 1.6f, 1).Turn(8, 0, -24).Crystal(0.6f, 4.6f, ore(4));
    });

    public static Node Geode() => Assemble((pen, ore) =>
    {
        var shell = pen.At(0, 2.4f, 0.6f).Turn(-42, 0, 0).Rough(0.1f, 5);
        // The three profiles join end to end as pairs of radius and height: the outside up to
        // (3.1, 0.6), the rim in to 2.6, then the hollow down to the middle at -0.8. Change a
        // shared point in both places or a gap opens.
        shell.Lathe(9, Stone, (0, -2.6f), (2.5f, -1.8f), (3.4f, 0), (3.1f, 0.6f))
            .Lathe(9, ore(0).High, (3.1f, 0.6f), (2.6f, 0.6f))
            .Lathe(9, new Paint(ore(0).Low, ore(0).Low.Shade(0.5f)), (2.6f, 0.6f), (0, -0.8f));
        // Turns off the shell's roughness, which the crystals would otherwise inherit from the
        // pen.
        var inside = shell.Rough(0, 0).At(0, -0.6f, 0).Turn(22, 0, 0);
        inside.Crystal(0.95f, 4.8f, ore(0));
        foreach (var (i, shard) in inside.Around(6, 1.2f).Index())
        {
            shard.Turn(20, 0, 0).Crystal(0.62f, 2.8f + Noise.Hash(i), ore(i + 1));
        }
    });

    public static Node ActivationBurst()
    {
        var center = new Vector3(0, 4, -2);
        var stars = new ParticleRenderer(Picture("fx/sparkle"), 28, 1.2f)
        {
            IsBurst = true,
            Velocity = new Vector3(0, 15, 0),
            Spread = new Vector3(17, 9, 13),
            Gravity = 22,
            Size = (3, 0.8f),
            Color = Color.Hex(0xFFF0B0),
            Material = Material.Glow with { IsAlwaysOnTop = true },
        };
        var flash = new ParticleRenderer(Picture("fx/glow"), 1, 0.55f)
        {
            IsBurst = true,
            Size = (14, 34),
            Color = stars.Color.WithAlpha(0.8f),
            Material = stars.Material,
        };
        // The node removes itself after 1.2 seconds, the figure also given to the stars, so change
        // the two together.
        return Effect("Burst", center, flash).With(stars).With(new Lifetime(1.2f));
    }

    // Every other piece is of the main ore.
    private static Node Assemble(Action<MeshPen, Func<int, Paint>> draw)
    {
        var light = PoolOfLight(9, Color.White);
        var glints = new ParticleRenderer(Picture("fx/sparkle"), 3, 1.9f)
        {
            Area = new Vector3(2.6f, 2.2f, 0),
            Velocity = new Vector3(0, 0.4f, 0),
            Size = (2, 0.8f),
        };
        var shine = new Node("Shine") { Active = false }.With(light, Effect("Glints", new Vector3(0, 6, -3), glints));
        var ore = new MeshRenderer(new Mesh());
        // Even pieces take tint 0 and odd ones step through the list. With three tints, pieces 0
        // to 7 take 0, 1, 0, 2, 0, 0, 0, 1; with one tint all take 0. The list must not be empty.
        var look = new DepositLook(ore, shine, light.Require<MeshRenderer>(), tints => MeshBuilder.Build(pen =>
            draw(pen.At(0, 0.8f, 0).Scale(1.12f), piece => Gem(tints[piece % 2 == 0 ? 0 : ((piece / 2) + 1) % tints.Count]))));
        return new Node("Deposit").With(ore).With(look).With(Part("Bed", Bed), CastShadow(5.2f, 6), shine);
    }

    private static void DrawBed(MeshPen pen)
    {
        pen.Rough(0.1f, 3).Lathe(9, Stone, (4.7f, 0), (4.2f, 0.7f), (3.4f, 1))
            .Lathe(9, new Paint(0x5C5A8C, 0x24224A), (3.4f, 1), (0, 1));
        // Six places are laid out and five are used, which leaves a gap in the ring; the yaw
        // decides where it falls.
        foreach (var (i, rock) in pen.Yaw(140).Around(6, 4.3f).Take(5).Index())
        {
            rock.Boulder(0.7f + (0.6f * Noise.Hash(i, 4)), i, Stone);
        }
    }

    /// <summary>
    /// Destroys the whole node it sits on, so the particles go with it.
    /// </summary>
    private sealed class Lifetime(float seconds) : Component
    {
        private float _age;

        protected override void Update()
        {
            _age += Time.DeltaTime;
            if (_age >= seconds)
            {
                Node.Destroy();
            }
        }
    }
}
