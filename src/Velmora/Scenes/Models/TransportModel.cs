/*
 * Builds a transport with two hulls at the same spot, a trail and a shadow, and hands hulls and
 * trail to the ship's view. Both hull meshes come from the same Draw method, are built once and
 * are shared by all transports; nodes, trail and view are new for each ship.
 */
using Velmora.View;
using static Velmora.Scenes.ModelParts;

namespace Velmora.Scenes;

/// <summary>The transport ship, nose along z, with its plain and its neon hull.</summary>
internal static class TransportModel
{
    private const float FlightHeight = 2.6f;

    private static readonly Mesh Plain = MeshBuilder.Build(pen => Draw(pen, Hull, new Paint(0xF0642D, 0xFF9A4D), sweep: 0));
    private static readonly Mesh Neon = MeshBuilder.Build(DrawNeon);

    public static Node Build()
    {
        var lift = new Vector3(0, FlightHeight, 0);
        var (plain, neon) = (Part("Plain", Plain, lift), Part("Neon", Neon, lift));
        var trail = new TrailRenderer(width: 1.3f, length: 11) { Material = Material.Glow };
        var shadow = CastShadow(1.7f, 0);
        // Replaces the place that CastShadow chose; the height of 0 above only keeps the shadow
        // round.
        shadow.LocalPosition = new Vector3(0, -0.7f, 0);
        var view = new ShipView(plain, neon, trail) { MinColor = Color.Hex(0x3FA8FF), MaxColor = Color.Hex(0xFF4A2E) };
        // The trail starts at z -1.5, the stern in Draw, and is the same object that the view
        // holds.
        return new Node("Transport").With(view).With(plain, neon, shadow, Effect("Trail", lift - (Vector3.UnitZ * 1.5f), trail));
    }

    private static void DrawNeon(MeshPen pen)
    {
        var pink = Color.Hex(0xFF5CE1);
        Draw(pen, new Paint(0x5A66D0, 0xD8E4FF), pink, sweep: 0.7f);
        foreach (var side in pen.BothSides())
        {
            // These corners are laid over the wing for a sweep of 0.7 and do not follow it if that
            // changes.
            side.Glowing.Triangle(new(0.45f, 0.2f, 1.2f), new(2.2f, 0.2f, -1.9f), new(0.6f, 0.2f, 0.2f), Cyan);
        }
    }

    /// <summary>
    /// Sweep lengthens the nose and pulls the wingtips back: 0.7 moves the nose from z 2.2 to 2.9
    /// and the tips from -1.3 to -2.
    /// </summary>
    private static void Draw(MeshPen pen, Paint hull, Paint trim, float sweep)
    {
        // Scale stands before Turn so that it flattens the ship's height; after it, the length
        // would shrink instead.
        pen.At(0, 0, -1.5f).Scale(1, 0.75f, 1).Turn(90, 0, 0)
            .Lathe(6, hull, (0, 0), (0.6f, 0), (0.8f, 0.9f), (0.62f, 2.4f), (0, 3.7f + sweep));
        pen.At(0, 0.35f, 0.5f).Scale(1, 1, 1.9f).Cone(6, 0.45f, 0.55f, Glass);
        pen.At(0, 0.4f, -0.85f).Box(0.9f, 0.5f, 1, trim, 0.8f);
        pen.At(0, 0, -1.5f).Turn(-90, 0, 0).Glowing.Cone(5, 0.42f, 1.3f, new Paint(0xFFFFFF, 0x5FD0FF));
        foreach (var side in pen.BothSides())
        {
            side.Triangle(new(0.5f, 0.1f, 0.9f), new(2, -0.05f, -1.3f - sweep), new(0.5f, 0.1f, -1.1f), hull.High);
            side.At(1.9f, 0, -1.6f - sweep).Turn(90, 0, 0).Lathe(4, trim, (0, 0), (0.28f, 0.3f), (0, 1.6f));
        }
    }
}
