/*
 * Draws a crate in code and animates its opening. Create builds the parts and hangs them under one
 * node; BreakOpen and Mend only set or clear the start time. Each LateUpdate turns that time into
 * an age, a strain (how hard the crate shakes) and the seconds since the burst, and the three Pose
 * methods set the parts from those values. Apart from the tick sounds no progress is stored, so
 * clearing the start time is enough to close the crate again.
 */
using Velmora.Data.Crates;
using static Velmora.Scenes.ModelParts;

namespace Velmora.Scenes;

/// <summary>A crate that floats in a halo until it is broken open: three jolts, a shudder, and it bursts.</summary>
internal sealed class CrateModel : Component
{
    /// <summary>Degrees above the horizon from which the crate is meant to be seen.</summary>
    public const float ViewPitch = 22;

    private const float RestYaw = 34;
    private const float FloorHeight = 0.2f;
    private const float WallHeight = 1.4f;
    private const int Jolts = 3;
    private const float JoltSeconds = 0.85f;
    /// <summary>
    /// The jolts end at 3 * 0.85 = 2.55 seconds, which leaves 1.05 for the shudder. Keep this above
    /// that product, because the shudder's progress is divided by the difference.
    /// </summary>
    private const float BurstTime = 3.6f;
    private const float Seconds = 5.5f;

    private readonly Node _body;
    private readonly Node _lid;
    private readonly Node[] _walls;
    private readonly Node _halo;
    private readonly Node _rays;
    private readonly Node _core;
    private readonly Node _burst;
    /// <summary>
    /// Game time at which the breaking began, or null while the crate is whole.
    /// </summary>
    private double? _brokenAt;
    /// <summary>
    /// The lowest jolt number that may still sound, which keeps a jolt from ticking again on every
    /// frame it lasts.
    /// </summary>
    private int _joltsHeard;

    private CrateModel(RarityType rarity)
    {
        var look = CrateLook.Of(rarity);
        var wall = MeshBuilder.Build(pen => DrawWall(pen, look));
        // The four walls share one mesh. Each hangs in a Side node turned by a further 90 degrees,
        // which leaves the wall's own rotation free for falling about its foot.
        _walls = [.. Enumerable.Range(0, 4).Select(_ => Part("Wall", wall, new Vector3(0, FloorHeight, 0.9f)))];
        _lid = Part("Lid", MeshBuilder.Build(pen => DrawLid(pen, look, rarity)));
        _body = Part("Body", MeshBuilder.Build(pen => DrawFloor(pen, look)))
            .With(_walls.Select((side, i) => new Node("Side") { LocalRotation = Rotations.Euler(0, 90 * i, 0) }.With(side)))
            .With(_lid);

        // Three units from the centre along the line of sight at ViewPitch, so that from there the
        // halo appears straight behind the crate.
        var behind = Center + Vector3.Transform(new Vector3(0, 0, 3), Rotations.Euler(ViewPitch, 0, 0));
        _rays = Light("fx/rays", 6.2f, look.Light.WithAlpha(0.7f));
        _halo = new Node("Halo") { LocalPosition = behind }.With(Light("fx/glow", 6.2f, look.Light.WithAlpha(0.8f)), _rays);
        _core = new Node("Core").With(
            Light("fx/glow", 3.4f, look.Light), Light("fx/glow", 2, Color.White), Light("fx/sparkle", 1.9f, Color.White));
        _burst = new Node("Burst") { Active = false }
            .With(Effect("Sparks", Center, Sparks(look.Light, 46)), Effect("Glints", Center * 1.2f, Sparks(Color.White, 24)));
    }

    /// <summary>From the front, where the map's sun would leave the walls dull.</summary>
    public static Atmosphere Lighting { get; } =
        new() { LightDirection = new Vector3(0.45f, -0.62f, 0.64f), Ambient = new Color(0.58f, 0.58f, 0.64f) };

    public static Vector3 Center => new(0, 1.1f, 0);

    public static Node Create(RarityType rarity, out CrateModel model)
    {
        model = new CrateModel(rarity);
        // The count follows the enum's number: a rarity of value 2 gets 4 + 6 * 2 = 16 motes, so
        // renumbering RarityType changes the look.
        var motes = new ParticleRenderer(Picture("fx/sparkle"), 4 + (6 * (int)rarity), 2.6f)
        {
            Area = new Vector3(2, 1.2f, 1),
            Velocity = new Vector3(0, 0.3f, 0),
            Size = (0.3f, 0.1f),
            Material = Material.Transparent,
        };
        return new Node("Crate").With(model).With(model._halo, model._body, model._core, model._burst)
            .With(Effect("Motes", Center, motes));
    }

    /// <summary>
    /// Starting at 1 leaves the first jolt without a tick here; the ticks come at about 0.85, 1.7
    /// and 2.55 seconds, the last as the shudder begins.
    /// </summary>
    public void BreakOpen() => (_brokenAt, _joltsHeard) = (Time.GameTime, 1);

    /// <summary>
    /// With no start time the age is zero, so the next LateUpdate closes the lid and walls and
    /// turns the burst off.
    /// </summary>
    public void Mend() => _brokenAt = null;

    // The pose is a formula of the time, so a crate that was out of sight is found where it would have got to.
    protected override void LateUpdate()
    {
        // Stops at 5.5 seconds, after which the opened pose holds still and only the motions
        // driven by the game time go on.
        var age = (float)Math.Min(Time.GameTime - (_brokenAt ?? Time.GameTime), Seconds);
        var jolt = (int)(age / JoltSeconds);
        // Each jolt starts at 0.4, 0.6 or 0.8 and fades to zero two thirds of the way through. At
        // age 1.0 the second jolt is 0.18 through, so the strain is 0.6 * (1 - 0.26) = 0.44. The
        // shudder then climbs from 0.3 to 1.3, and the burst drops it to zero.
        var strain = age >= BurstTime || _brokenAt is null ? 0
            : jolt < Jolts ? (0.4f + (0.2f * jolt)) * Math.Max(0, 1 - (1.5f * (age / JoltSeconds % 1)))
            : float.Lerp(0.3f, 1.3f, (age - (Jolts * JoltSeconds)) / (BurstTime - (Jolts * JoltSeconds)));
        // The shudder runs past 3.4 seconds, where the jolt number becomes 4; the upper bound
        // keeps that from ticking. Jolts missed while no update ran are skipped, not played late.
        if (strain > 0 && jolt <= Jolts && jolt >= _joltsHeard)
        {
            _joltsHeard = jolt + 1;
            UISoundType.CrateTick.Play();
        }

        var sinceBurst = Math.Max(0, age - BurstTime);
        PoseBody(age, strain);
        PoseParts(age, strain, sinceBurst);
        PoseLights(strain, sinceBurst);
    }

    private static Node Light(string picture, float size, Color color) =>
        new Node("Light") { LocalRotation = Rotations.Euler(ViewPitch, 0, 0) }
            .With(new SpriteRenderer(Picture(picture), new Vector2(size)) { Color = color });

    private static ParticleRenderer Sparks(Color color, int count) => new(Picture("fx/sparkle"), count, 1.3f)
    {
        IsBurst = true,
        Velocity = new Vector3(0, 1.8f, 0),
        Spread = new Vector3(2.4f, 2.2f, 2),
        Gravity = 3,
        Size = (0.7f, 0.15f),
        Color = color,
        Material = Material.Transparent,
    };

    private static void DrawFloor(MeshPen pen, CrateLook look)
    {
        pen.Box(2.2f, FloorHeight, 2.2f, look.Frame);
        pen.At(0, FloorHeight, 0).Glowing.Box(1.6f, 0.04f, 1.6f, look.Light);
    }

    private static void DrawWall(MeshPen pen, CrateLook look)
    {
        // One post per wall is enough: the wall stands at z 0.9 and its post at x 0.9, so four
        // quarter turns fill all four corners.
        pen.Box(1.5f, WallHeight, 0.1f, look.Panel).At(0.9f, 0, 0).Box(0.3f, WallHeight, 0.3f, look.Frame);
        pen.At(0, WallHeight / 2, 0.05f).Scale(0.85f, 1, 1.15f).Turn(90, 0, 0).Scale(1, 1, 1.2f).Cone(4, 0.36f, 0.22f, Hull);
    }

    private static void DrawLid(MeshPen pen, CrateLook look, RarityType rarity)
    {
        var top = pen.Box(2.2f, 0.22f, 2.2f, look.Frame).At(0, 0.22f, 0)
            .Box(1.96f, 0.28f, 1.96f, look.Panel, taper: 0.8f).At(0, 0.28f, 0);
        if (rarity == RarityType.Epic)
        {
            top.Lathe(4, new Paint(0xBA4FAC, 0xFFC0EA), (0, 0), (0.42f, 0.32f), (0, 0.9f));
        }
        else if (rarity == RarityType.Legendary)
        {
            Spike(top.Scale(1.6f));
            foreach (var corner in top.Yaw(45).Around(4, 0.85f))
            {
                Spike(corner);
            }
        }

        static void Spike(MeshPen foot) => foot.Lathe(5, new Paint(0xE0A020, 0xFFF0A0), (0.1f, 0), (0.18f, 0.16f), (0, 0.6f));
    }

    private void PoseBody(float age, float strain)
    {
        var (bob, drift) = ((float)Math.Sin(Time.GameTime * 1.6), (float)Math.Sin(Time.GameTime * 0.6));
        // The shaking sines run at unlike speeds, so the tremble has no plain rhythm, and strain
        // scales them all to nothing at rest. Bob and drift follow the game time and never stop.
        _body.LocalPosition = new Vector3(0.05f * strain * MathF.Sin(age * 53), (0.06f * bob) + (0.12f * strain), 0);
        _body.LocalRotation =
            Rotations.Euler(4 * strain * MathF.Sin(age * 31), RestYaw + (9 * drift), 7 * strain * MathF.Sin(age * 38));
        _body.LocalScale = new Vector3(1 + (0.07f * strain));
    }

    private void PoseParts(float age, float strain, float sinceBurst)
    {
        // Stays 0 until the burst, which leaves the lid on the walls at 0.2 + 1.4 = 1.6 with only
        // its rattle. It reaches 1 after 0.7 seconds, when the lid has shrunk to nothing and is
        // switched off.
        var flight = Math.Min(1, sinceBurst / 0.7f);
        var lift = (0.16f * strain * Math.Abs(MathF.Sin(age * 24))) + (1.5f * Ease.OutCubic.Evaluate(flight));
        _lid.LocalPosition = new Vector3(0.7f * flight, FloorHeight + WallHeight + lift, 0);
        _lid.LocalRotation = Rotations.Euler(70 * flight, 160 * flight, -50 * flight);
        _lid.LocalScale = new Vector3(1 - Ease.InQuad.Evaluate(flight));
        _lid.Active = flight < 1;
        // Before the burst the walls lean by up to 3.9 degrees; after it they drop to 88 in half a
        // second, swinging a little beyond first.
        var fall = Rotations.Euler((3 * strain) + (88 * Ease.OutBack.Evaluate(sinceBurst / 0.5f)), 0, 0);
        foreach (var wall in _walls)
        {
            wall.LocalRotation = fall;
        }
    }

    private void PoseLights(float strain, float sinceBurst)
    {
        _halo.LocalScale = new Vector3(0.9f + (0.15f * strain) + (0.15f * Math.Min(1, sinceBurst * 4)));
        // The remainder is taken before the cast to float, so the turning stays smooth however
        // long the game runs. One turn takes 40 seconds.
        _rays.LocalRotation = Rotations.Euler(ViewPitch, 0, 0) * Rotations.Euler(0, 0, (float)(Time.GameTime * 9 % 360));
        _core.Active = _burst.Active = sinceBurst > 0;
        _core.LocalPosition = Center + new Vector3(0, 0.6f * Ease.OutSine.Evaluate(sinceBurst / 1.4f), 0);
        _core.LocalScale = new Vector3(Ease.OutBack.Evaluate(sinceBurst / 0.3f) * (1 + (0.08f * MathF.Sin(sinceBurst * 14))));
    }
}

/// <summary>The paints of one rarity of crate.</summary>
internal sealed record CrateLook(Paint Panel, Paint Frame, Color Light)
{
    /// <summary>
    /// The last arm serves every rarity without an arm of its own, including one added later.
    /// </summary>
    public static CrateLook Of(RarityType rarity) => rarity switch
    {
        RarityType.Epic => new(new Paint(0x7236D6, 0xAB7FEE), new Paint(0xCBA6F2, 0xF1E0FF), Color.Hex(0xC77DFF)),
        RarityType.Legendary => new(new Paint(0xE07818, 0xFFB25E), new Paint(0xF2C65A, 0xFFEBA6), Color.Hex(0xFFCB45)),
        _ => new(new Paint(0x2A72CE, 0x72ABE9), new Paint(0xA8B8DD, 0xDCE5F8), Color.Hex(0x4CC9FF)),
    };
}
