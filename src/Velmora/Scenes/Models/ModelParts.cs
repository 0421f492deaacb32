/*
 * Holds the palette, the ground materials and the small recipes that ship and planet models share.
 * The node factories return a fresh node on each call, while paints, materials and the blot mesh
 * are static, so a change to one reaches every model that uses it. Flat things stack by sort
 * order, shadows at -3 and light at -2, and both stretch the same white blot and colour it through
 * the renderer's tint.
 */
namespace Velmora.Scenes;

/// <summary>The paints and small parts that the machines of the operation have in common.</summary>
internal static class ModelParts
{
    public static readonly Paint Hull = new(0xB9C4E4, 0xFFFFFF);
    public static readonly Paint Steel = new(0x4A5584, 0x8492C4);
    public static readonly Paint Dark = new(0x1B2144, 0x333C6C);
    public static readonly Paint Yellow = new(0xE08A1E, 0xFFD24D);
    public static readonly Paint Glass = new(0x1667D9, 0x7FE0FF);
    public static readonly Color Cyan = Color.Hex(0x5FF0FF);
    public static readonly Color Mint = Color.Hex(0x00FEA2);
    public static readonly Color Shadow = Color.Hex(0x0A0620).WithAlpha(0.58f);

    /// <summary>What lies flat on the ground is drawn before everything else that is see-through.</summary>
    public static readonly Material OnGround = Material.Transparent with { SortOrder = -3 };

    public static readonly Material GroundLight = Material.Glow with { SortOrder = -2 };

    private static readonly Mesh Blot = MeshBuilder.Build(pen => pen.Blot(14, 1, Color.White));

    public static Node Part(string name, Mesh mesh, Vector3 position = default) =>
        new Node(name) { LocalPosition = position }.With(new MeshRenderer(mesh));

    public static Node Effect(string name, Vector3 position, Component effect) =>
        new Node(name) { LocalPosition = position }.With(effect);

    /// <summary>A soft shadow, pushed away from the sun by the height of what casts it.</summary>
    public static Node CastShadow(float radius, float height) =>
        new Node("Shadow")
        {
            LocalPosition = new Vector3(height * 0.3f, 0.3f, height * 0.05f),
            LocalScale = new Vector3(radius + (height * 0.2f), 1, radius),
        }.With(new MeshRenderer(Blot, OnGround) { Tint = Shadow });

    /// <summary>
    /// The blot is built at size 1, so the scale is the radius. At 0.4 it lies just above a
    /// shadow's 0.3.
    /// </summary>
    public static Node PoolOfLight(float radius, Color color) =>
        new Node("Light") { LocalPosition = new Vector3(0, 0.4f, 0), LocalScale = new Vector3(radius) }
            .With(new MeshRenderer(Blot, GroundLight) { Tint = color });

    /// <summary>
    /// Speed, spread and puff size grow together: a size of 2 rises at 3.4 and swells from 2 to
    /// 6.4.
    /// </summary>
    public static ParticleRenderer Smoke(Color color, float size) => new(Picture("world/puff"), 7, 3.2f)
    {
        Velocity = new Vector3(0.5f, 1.7f, 0) * size,
        Spread = new Vector3(0.3f, 0.2f, 0.2f) * size,
        Size = (size, 3.2f * size),
        Color = color,
        Material = Material.Transparent,
    };

    /// <summary>
    /// Looks the sprite up at the moment of the call, so Runtime.Current must be ready before a
    /// model with a picture is built.
    /// </summary>
    public static Sprite Picture(string name) => Runtime.Current.Sprites[name];

    public static Paint Gem(Color color) => new((color * color).Shade(0.9f), Color.Lerp(color, Color.White, 0.25f));

    extension(MeshPen pen)
    {
        // The profile pairs are radius and height: widest at 70% of the height, then closing to a
        // point.
        public MeshPen Crystal(float radius, float height, Paint paint) =>
            pen.Lathe(5, paint, (radius * 0.65f, 0), (radius, height * 0.7f), (0, height));

        // Rough comes before Lathe because it has to be set on the pen that draws; the seed picks
        // the dents.
        public MeshPen Boulder(float radius, int seed, Paint paint) =>
            pen.Rough(0.25f, seed).Lathe(5, paint, (radius, 0), (radius * 0.8f, radius * 0.7f), (0, radius * 1.05f));
    }
}
