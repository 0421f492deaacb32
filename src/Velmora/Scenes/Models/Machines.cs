/*
 * Puts together the three machines from meshes drawn in code. What stands still is drawn into one
 * mesh per machine, while gear, crate, rig and drill are parts of their own, because Motion moves
 * whole nodes. Each public method adds the pop-in, shadow and effects around those parts. The
 * positions given there repeat heights from the Draw methods, so a change in one usually needs a
 * change in the other.
 */
using static Velmora.Scenes.ModelParts;

namespace Velmora.Scenes;

/// <summary>The smelter, the crafter and the miner.</summary>
internal static class Machines
{
    private static readonly Paint Melt = new(0xFF5A1E, 0xFFE27A);
    /// <summary>
    /// Built once and shared by all miners, whereas Smelter and Crafter build their meshes again on
    /// each call.
    /// </summary>
    private static readonly Mesh MinerBody = MeshBuilder.Build(DrawMiner);

    private static readonly Mesh MinerDrill = MeshBuilder.Build(pen => pen
        .Lathe(5, Hull, (0.3f, 0), (0.72f, 0.3f), (0.42f, 0.75f), (0.52f, 0.85f), (0.24f, 1.3f), (0.32f, 1.4f), (0, 2.1f)));

    public static Node Smelter() =>
        Part("Smelter", MeshBuilder.Build(DrawSmelter)).With(new PopIn()).With(
            CastShadow(5.6f, 5),
            PoolOfLight(7.5f, Melt.Low.WithAlpha(0.28f)),
            Effect("Smoke", new Vector3(2.1f, 7.6f, 1.9f), Smoke(Color.Hex(0xD8D4F0).WithAlpha(0.4f), 1)),
            Effect("Embers", new Vector3(-1, 5, 0.4f), Sparks(Melt.High, new Vector3(0, 3, 0), gravity: 0)));

    public static Node Crafter()
    {
        // The roof of the hall ends at 0.6 + 2.7 + 0.55 = 3.85, so at 3.9 the gear turns just
        // above it.
        var gear = Part("Gear", MeshBuilder.Build(DrawGear), new Vector3(-1, 3.9f, 0.7f)).With(new Motion { Spin = 50 });
        // Stands on the belt, whose top is at 0.6 + 0.6 = 1.2. Even 2 to either side plus half the
        // crate's width, 0.45, stays within the belt's half length of 2.8.
        var crate = Part("Crate", MeshBuilder.Build(pen => pen.Box(0.9f, 0.8f, 0.9f, Yellow)), new Vector3(0, 1.2f, -2.6f))
            .With(new Motion { Swing = new Vector3(2, 0, 0), SwingSeconds = 4 });
        return Part("Crafter", MeshBuilder.Build(DrawCrafter)).With(new PopIn())
            .With(gear, crate, CastShadow(5.6f, 4), PoolOfLight(7.5f, Cyan.WithAlpha(0.18f)));
    }

    /// <summary>Stands beside its deposit and drives its drill into it, over and over.</summary>
    public static Node Miner()
    {
        var drill = Part("Drill", MinerDrill, new Vector3(0, 1.5f, 1.4f)).With(new Motion { Spin = 700 });
        // The drill is modelled upright; 84 degrees tip it forward, almost level.
        drill.LocalRotation = Rotations.Euler(84, 0, 0);
        var rig = Part("Rig", MinerBody).With(new Motion { Swing = new Vector3(0.33f, 0, -0.1f), SwingSeconds = 1.7f })
            .With(drill);
        // Turns the rig to face the deposit's centre: from (5.4, -1.6) the way back is (-5.4,
        // 1.6), about 73 degrees off the z axis. The swing of (0.33, -0.1) lies on the same line,
        // so the three must change together.
        rig.LocalRotation = Rotations.Euler(0, -73, 0);
        return new Node("Miner") { LocalPosition = new Vector3(5.4f, 0, -1.6f) }.With(new PopIn()).With(
            rig,
            CastShadow(2.2f, 2),
            Effect("Sparks", new Vector3(-3, 2.4f, -0.4f), Sparks(Color.Hex(0xFFE9A0), new Vector3(1, 4.5f, -1), gravity: 12)));
    }

    private static ParticleRenderer Sparks(Color color, Vector3 velocity, float gravity) => new(Picture("world/puff"), 6, 0.75f)
    {
        Velocity = velocity,
        Spread = new Vector3(2.2f, 1.5f, 1.5f),
        Gravity = gravity,
        Size = (0.6f, 0.2f),
        Color = color,
    };

    private static void DrawFoundation(MeshPen pen, Color lamps)
    {
        // Half of an eighth turn brings the flat sides, not the corners, to where Around puts the
        // lamps. At the lamps' foot those sides lie about 4.53 from the centre and the lamps reach
        // 4.575, so they just show.
        pen.Yaw(22.5f).Lathe(8, Dark, (5, 0), (4.7f, 0.6f)).Lathe(8, Steel, (4.7f, 0.6f), (0, 0.6f));
        foreach (var edge in pen.Around(8, 4.45f))
        {
            edge.At(0, 0.2f, 0).Glowing.Box(1.3f, 0.25f, 0.25f, lamps);
        }
    }

    private static void DrawSmelter(MeshPen pen)
    {
        DrawFoundation(pen, Melt.At(0.4f));
        var furnace = pen.At(-1, 0.6f, 0.4f);
        // The last profile is a dark band, kept slightly wider than the furnace wall (2.7 at its
        // widest) so that the wall does not swallow it.
        furnace.Lathe(10, new Paint(0x9C3A2A, 0xF08A4B), (2.5f, 0), (2.7f, 1.4f), (2.3f, 3), (1.7f, 3.9f))
            .Lathe(10, Hull, (1.7f, 3.9f), (1.95f, 4), (1.95f, 4.4f), (1.4f, 4.4f))
            .Lathe(10, Dark, (2.76f, 1.2f), (2.72f, 1.7f));
        furnace.At(0, 4.35f, 0).Glowing.Ring(10, 1.45f, 0, Melt);
        // The glow is no cut-out but a smaller box that reaches past the dark one: before the
        // taper its front is at z -2.975 against -2.9. The trough below does the same in height,
        // 0.32 against 0.25.
        furnace.At(0, 0, -2.4f).Box(2, 1.8f, 1, Dark, 0.85f).At(0, 0.2f, -0.2f).Glowing.Box(1.3f, 1.2f, 0.75f, Melt, 0.85f);
        furnace.At(0, 0, -3.5f).Box(1.4f, 0.25f, 1.6f, Dark).Glowing.Box(0.8f, 0.32f, 1.4f, Melt);
        // The taller stack ends at 0.6 + 6.8 = 7.4, just under the smoke that Smelter places at
        // 7.6.
        foreach (var (x, z, height) in new[] { (2.1f, 1.9f, 6.8f), (3, 0.1f, 4.8f) })
        {
            pen.At(x, 0.6f, z).Lathe(8, Hull, (0.95f, 0), (0.65f, height))
                .Lathe(8, Color.Hex(0xFF5470), (0.76f, height - 1.3f), (0.73f, height - 0.6f))
                .At(0, height, 0).Ring(8, 0.65f, 0, Dark);
        }

        // Two bars lie side by side, and the third rests on them at 0.6 + 0.45 = 1.05.
        foreach (var (x, y) in new[] { (1.4f, 0.6f), (2.4f, 0.6f), (1.9f, 1.05f) })
        {
            pen.At(x, y, -2.4f).Box(0.9f, 0.45f, 1.5f, Yellow, 0.75f);
        }
    }

    private static void DrawCrafter(MeshPen pen)
    {
        DrawFoundation(pen, Cyan);
        var hall = pen.At(-0.8f, 0.6f, 0.7f).Box(5, 2.7f, 4, Hull, 0.94f);
        hall.At(0, 2.7f, 0).Box(5.1f, 0.55f, 4.1f, new Paint(0x1D5CC8, 0x3F9BFF), 0.88f);
        for (var i = -1; i <= 1; i++)
        {
            hall.At(i * 1.45f, 1.3f, -1.9f).Glowing.Box(1, 0.9f, 0.2f, Glass);
        }

        pen.At(2.8f, 0.6f, 1).Cylinder(8, 1.15f, 4, Hull).Lathe(8, Dark, (1.2f, 2.8f), (1.2f, 3.3f)).At(0, 4, 0)
            .Dome(8, 1.15f, 1.1f, Glass).At(0, 1, 0).Cone(4, 0.12f, 1.8f, Hull).At(0, 1.7f, 0).Glowing.Ball(5, 0.22f, Mint);
        pen.At(0, 0.6f, -2.6f).Box(5.6f, 0.6f, 1.3f, Dark);
        foreach (var side in pen.BothSides())
        {
            side.At(0.9f, 0.6f, -2.6f).Box(0.25f, 1.9f, 1.6f, Steel);
        }

        pen.At(0, 2.5f, -2.6f).Box(2.1f, 0.3f, 1.6f, Steel).At(0, 0.3f, 0).Glowing.Box(1.2f, 0.08f, 0.4f, Mint);
    }

    private static void DrawGear(MeshPen pen)
    {
        pen.Cylinder(8, 1.25f, 0.5f, Yellow).Cylinder(8, 0.5f, 0.7f, Dark);
        foreach (var tooth in pen.Around(8, 1.35f))
        {
            tooth.Box(0.55f, 0.48f, 0.6f, Yellow);
        }
    }

    private static void DrawMiner(MeshPen pen)
    {
        foreach (var side in pen.BothSides())
        {
            side.At(0.95f, 0, 0).Box(0.7f, 0.8f, 2.9f, Dark, 0.85f);
        }

        pen.At(0, 0.6f, 0).Box(1.9f, 1.1f, 2.4f, Yellow, 0.88f);
        pen.At(0, 1.7f, -0.25f).Box(1.4f, 0.8f, 1.4f, Glass, 0.8f).At(0, 0.8f, 0).Box(1.3f, 0.18f, 1.3f, Hull)
            .At(0, 0.18f, 0).Glowing.Cone(5, 0.24f, 0.45f, Color.Hex(0xFF5470));
        // The drill's socket, from 1.1 to 1.9 in height and out to z 1.55. Miner hangs the drill
        // at (0, 1.5, 1.4), so it comes out of the middle with its root hidden.
        pen.At(0, 1.1f, 1.2f).Box(0.8f, 0.8f, 0.7f, Steel);
    }
}
