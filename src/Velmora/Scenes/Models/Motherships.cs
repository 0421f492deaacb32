/*
 * Builds the four motherships from one plan: each public method hands Assemble a name, a light
 * colour, a turning speed and two drawings, one for the hull and one for the rotor. Assemble
 * builds those two meshes on every call, while the landing pad is built once and shared. The rotor
 * hangs from the hull and so bobs with it; pad, shadow, light and circle hang from the root and
 * stay still. Drawings measure from the hull's own origin, 3.4 above the ground.
 */
using static Velmora.Scenes.ModelParts;

namespace Velmora.Scenes;

/// <summary>The four motherships, each hovering over the landing pad at the height at which transports fly in.</summary>
internal static class Motherships
{
    private static readonly Mesh Pad = MeshBuilder.Build(DrawPad);

    public static Node Pioneer() => Assemble("Pioneer", Cyan, 24, DrawPioneer, pen =>
    {
        // The deck slopes from 0.62 at radius 5.7 to 0.95 at 4.4, so it is about 0.77 high at 5.1;
        // lamps set at 0.72 sink in slightly and leave no gap.
        foreach (var lamp in pen.Around(10, 5.1f))
        {
            lamp.At(0, 0.72f, 0).Glowing.Dome(6, 0.36f, 0.3f, Color.Hex(0xFFD76B));
        }
    });

    /// <summary>
    /// The mast starts at 2.2, just inside the hull's top at 2.3. The dish and its cone share the
    /// tilted pen, so the cone stays on the dish's axis.
    /// </summary>
    public static Node Voyager() => Assemble("Voyager", Mint, 70, DrawVoyager, pen =>
        pen.At(0, 2.2f, 0).Cylinder(5, 0.18f, 1.1f, Steel).At(0, 1.1f, 0).Turn(50, 0, 0)
            .Lathe(8, Hull, (0, 0), (1.3f, 0.5f), (0, 0.15f)).Glowing.Cone(4, 0.14f, 1.2f, Mint));

    public static Node Monarch() => Assemble("Monarch", Color.Hex(0xE08CFF), -30, DrawMonarch, pen =>
        pen.At(0, 4.4f, 0).Lathe(4, new Paint(0xE040C8, 0xFFE0FF), (0, -1.3f), (1.1f, 0), (0, 1.9f)));

    public static Node Leviathan() => Assemble("Leviathan", Color.Hex(0xFFC95C), 14, DrawLeviathan, pen =>
    {
        // The whole belt is part of the rotor, so ring, pods and arms circle the hull together.
        pen.At(0, 0.6f, 0).Scale(1, 0.7f, 1).Torus(24, 6.3f, 0.65f, Yellow);
        foreach (var pod in pen.At(0, 0.6f, 0).Around(6, 6.3f))
        {
            pod.At(0, -0.4f, 0).Box(1.5f, 1.1f, 1.7f, Hull, 0.75f).At(0, 1.1f, 0).Glowing.Dome(6, 0.42f, 0.35f, Cyan);
            // Negative z points inward: the arm is centred at radius 4.8 and bridges the hull, 4.3
            // at its widest, and the ring's inner edge at 5.65.
            pod.At(0, -0.1f, -1.5f).Box(0.35f, 0.25f, 2.4f, Steel);
        }
    });

    /// <summary>
    /// Spin is in degrees a second and its sign sets the direction: 24 takes 15 seconds for a turn,
    /// -30 takes 12 the other way. The lowest hull point is -1.8, so at the bottom of the swing it
    /// still hangs 3.4 - 0.25 - 1.8 = 1.35 above the ground.
    /// </summary>
    private static Node Assemble(string name, Color light, float spin, Action<MeshPen> hull, Action<MeshPen> rotor)
    {
        var body = Part("Hull", MeshBuilder.Build(hull), new Vector3(0, 3.4f, 0))
            .With(new Motion { Swing = new Vector3(0, 0.25f, 0), SwingSeconds = 4 })
            .With(Part("Rotor", MeshBuilder.Build(rotor)).With(new Motion { Spin = spin }));
        // The circle is in the tree from the start but stays unseen until its sprite renderer is
        // enabled.
        var circle = WorldMarkers.Ring(24);
        circle.Name = "ShipCircle";
        circle.Require<SpriteRenderer>().Enabled = false;
        return new Node(name).With(body, Part("Pad", Pad), CastShadow(6.4f, 3), PoolOfLight(7, light.WithAlpha(0.3f)), circle);
    }

    private static void DrawPad(MeshPen pen)
    {
        // Turns the twelve-sided pad by half of its 30 degree step. The dark disc is drawn with
        // the same turned pen, so its corners meet the rim's.
        pen.Yaw(15).Lathe(12, Steel, (9, 0), (8.6f, 0.22f), (7.9f, 0.22f)).At(0, 0.2f, 0).Ring(12, 7.9f, 0, Dark);
        pen.At(0, 0.26f, 0).Glowing.Ring(36, 6.9f, 6.7f, Cyan.Shade(0.8f));
        foreach (var edge in pen.Around(12, 8))
        {
            edge.At(0, 0.2f, 0).Glowing.Box(1.2f, 0.08f, 0.3f, Yellow);
        }
    }

    private static void DrawPioneer(MeshPen pen)
    {
        // Each profile begins at the exact point where the one before ended; move one of these
        // points and its twin must follow, or the hull gapes.
        pen.Lathe(20, Steel, (2.4f, -1.7f), (5.6f, -0.7f), (6.2f, -0.25f))
            .Lathe(20, Hull, (6.2f, -0.25f), (6.2f, 0.3f), (5.7f, 0.62f), (4.4f, 0.95f))
            .Lathe(20, new Paint(0x2F7BE8, 0x4CA8FF), (4.4f, 0.95f), (3.9f, 1.05f))
            .Lathe(20, Hull, (3.9f, 1.05f), (3.4f, 1.55f), (2.9f, 1.6f));
        // The glowing band stands 0.04 outside the wall at 6.2, so the two surfaces do not fight.
        pen.Glowing.Lathe(20, Cyan, (6.24f, -0.1f), (6.24f, 0.14f)).At(0, 1.62f, 0).Ring(20, 3, 2.6f, Cyan);
        pen.At(0, 1.6f, 0).Dome(12, 2.7f, 2.5f, Glass);
        pen.At(-0.9f, 3.55f, -0.9f).Glowing.Scale(1, 0.5f, 0.7f).Ball(6, 0.6f, Color.Hex(0xE4FAFF));
        pen.At(2.6f, 1.1f, 2.6f).Taper(4, 0.16f, 0.06f, 3, Hull).At(0, 3, 0).Glowing.Ball(5, 0.26f, Color.Hex(0xFF5470));
    }

    private static void DrawVoyager(MeshPen pen)
    {
        var green = new Paint(0x0E8A62, 0x52EBA8);
        // The scale turns the round profile into an oval, 3.52 to each side and 5.5 to front and
        // back.
        pen.Scale(0.8f, 1, 1.25f)
            .Lathe(10, green, (2, -1.5f), (4.4f, -0.2f), (4.2f, 0.6f), (2.8f, 1.7f), (1.4f, 2.2f), (0, 2.3f));
        pen.At(0, 0.9f, -2.9f).Scale(1, 1, 1.3f).Dome(8, 1.5f, 1.4f, Glass);
        foreach (var side in pen.BothSides())
        {
            side.At(3.6f, 0, 0.6f).Box(2.6f, 0.5f, 2.8f, Steel, 0.8f);
            // The turn lays the pod's y axis along negative z, so its length of 7.6 runs from z
            // 4.4 to -3.2, where the glowing dome closes it.
            var pod = side.At(5.2f, 0.5f, 4.4f).Turn(-90, 0, 0);
            pod.Lathe(8, Hull, (0, 0), (0.9f, 0), (1.3f, 1), (1.3f, 6.4f), (1, 7.6f));
            pod.At(0, 7.6f, 0).Glowing.Dome(8, 1, 1, Mint);
            pod.Lathe(8, green, (1.36f, 4.6f), (1.36f, 5.8f)).Lathe(8, green, (1.36f, 1.4f), (1.36f, 1.9f));
            side.At(5.2f, 1.6f, 3).Box(0.3f, 1.8f, 2.2f, green, 0.45f);
        }
    }

    private static void DrawMonarch(MeshPen pen)
    {
        var violet = new Paint(0x5A24B0, 0xC58CFF);
        pen.Lathe(8, violet, (2, -1.8f), (6.3f, 0), (5.6f, 0.8f), (3.4f, 1.2f)).Torus(8, 6.3f, 0.28f, Yellow)
            .Lathe(8, Hull, (3.4f, 1.2f), (2.7f, 2), (1.9f, 2.1f));
        pen.At(0, 2.1f, 0).Glowing.Ring(8, 1.9f, 0, new Paint(0xB030D0, 0xFFD0FF));
        // 22.5 is half of the 45 degree step between eight spires, which shifts them by half a
        // side against the hull.
        foreach (var spire in pen.Yaw(22.5f).Around(8, 4.4f))
        {
            // The ball is placed with the tilted pen, so it stays on the tip whatever the lean.
            spire.At(0, 0.7f, 0).Turn(14, 0, 0).Lathe(4, new Paint(0x8A4CE0, 0xFFF0FF), (0.6f, 0), (0.8f, 1), (0, 3.9f))
                .At(0, 3.9f, 0).Glowing.Ball(5, 0.3f, Yellow);
        }
    }

    private static void DrawLeviathan(MeshPen pen)
    {
        pen.Lathe(14, Yellow, (1.5f, -1.8f), (4, -0.5f), (4.3f, 0.5f), (3.7f, 1.5f))
            .Lathe(14, Dark, (3.7f, 1.5f), (3.2f, 2.1f))
            .Lathe(14, Yellow, (3.2f, 2.1f), (2.8f, 3), (1.6f, 3.7f), (0, 3.8f));
        pen.At(0, 3.7f, 0).Dome(8, 1.2f, 1.1f, Glass).At(0, 1, 0).Cone(4, 0.2f, 2, Hull);
        pen.At(0, 3.2f, 0).Glowing.Torus(20, 3.9f, 0.14f, Color.Hex(0xFFF3C0));
        // One window for each of the 14 sides; 3.45 is halfway across the dark band, which runs
        // from 3.7 to 3.2.
        foreach (var window in pen.Around(14, 3.45f))
        {
            window.At(0, 1.65f, 0).Glowing.Box(0.7f, 0.35f, 0.3f, Cyan);
        }
    }
}
