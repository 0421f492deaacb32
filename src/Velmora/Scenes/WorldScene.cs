/*
 * Builds the nodes of the game world that are the same on every planet: the camera, a marker for
 * each deposit and a fog layer for each explorer tier. Each method returns a new node tree for the
 * caller to place. Camera and fog depend on each other through CameraStart, which also sets the
 * height of the fog.
 */
using Velmora.Camera;
using Velmora.View;

namespace Velmora.Scenes;

/// <summary>The fixed parts of the game scene's world: the camera, the deposit markers and the fog.</summary>
internal static class WorldScene
{
    private const float FogStep = 16;

    /// <summary>
    /// Must stay above FogHeight, since static fields are set in the order they are written and
    /// FogHeight reads this one. With these numbers the fog lies at 16 * 460 / 385, about 19.1.
    /// </summary>
    public static readonly Vector3 CameraStart = new(0, 460, -385);

    private static readonly Color FogShade = Color.Hex(0x080C24);

    // A clearing is cut one step nearer the camera than its deposit; at this height it is seen right over the deposit.
    private static readonly float FogHeight = FogStep * CameraStart.Y / -CameraStart.Z;

    public static Node Camera()
    {
        var camera = new PerspectiveCamera { FieldOfView = 9, NearClip = 100, FarClip = 1500, Atmosphere = PlanetModel.Daylight };
        var controller = new MainCamera
        {
            TouchDragSpeedInputThreshold = 0.01f,
            Inertia = 5,
            Bounds = Rect.Between(new Vector2(-95, -135), new Vector2(100, 110)),
            ZoomMin = 260,
            ZoomMax = 760,
            ZoomSpeed = 1,
        };
        // Looking along the negated position aims the camera at the origin, where the base stands.
        return new Node("Main Camera") { LocalPosition = CameraStart, LocalRotation = Rotations.Look(-CameraStart) }
            .With(camera)
            .With(controller)
            .With(new ComponentRegister(camera));
    }

    /// <summary>
    /// The children keep the order of the layout's table, which pairs each marker with a deposit.
    /// </summary>
    public static Node DepositMarkers() =>
        new Node("DepositPositions")
            .With(WorldLayout.DepositMarkers.Select(place => new Node("Marker") { LocalPosition = place }));

    public static Node Fog() => new Node("FogOfWar").With(Enumerable.Range(0, WorldLayout.ExplorerTiers).Select(FogLayer));

    private static Node FogLayer(int tier)
    {
        var fog = new FogOfWarComponent(columns: 24, rows: 76) { Scale = FogStep, Radius = 5 * FogStep, Shade = FogShade };
        var sheet = Material.Transparent with { SortOrder = 10, Tint = Color.White.WithAlpha(0.93f) };
        var bank = new FogBank(fog, ModelParts.Picture("world/puff"), sheet with { SortOrder = 11 })
        {
            Highlight = Color.Hex(0x1E2656).WithAlpha(0.6f),
        };
        // Only tier 0 starts active; the others wait to be switched on. Each tier has a mesh of
        // its own, and its bank is sorted one step above its sheet.
        return new Node($"Tier {tier}") { Active = tier == 0, LocalPosition = Vector3.UnitY * FogHeight }
            .With(new MeshRenderer(new Mesh(), sheet))
            .With(fog)
            .With(bank);
    }
}
