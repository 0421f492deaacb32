namespace Velmora.Engine.Graphics;

/// <summary>
/// Sparks, smoke and dust. Each particle's path is a formula of the time, so an effect keeps no state and costs nothing
/// while it is out of sight.
/// </summary>
public sealed class ParticleRenderer(Sprite sprite, int count, float lifetime) : Renderer
{
    private double _startTime;

    /// <summary>All particles leave together, once; otherwise they stream for ever.</summary>
    public bool IsBurst { get; init; }

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that a particle's velocity differs from <see cref="Velocity"/> along each axis.</summary>
    public Vector3 Spread { get; init; }

    public float Gravity { get; init; }

    public (float Start, float End) Size { get; init; } = (1, 1);

    public Color Color { get; set; } = Color.White;

    public Material Material { get; init; } = Material.Glow;

    public override void Draw(SceneView view)
    {
        var origin = Node.Position;
        var travel = ((Velocity.Length() + Spread.Length()) * lifetime) + (Math.Abs(Gravity) * lifetime * lifetime / 2);
        if (!view.Lens.Sees(new Sphere(origin, Area.Length() + travel + Math.Max(Size.Start, Size.End))))
        {
            return;
        }

        var quads = view.BeginQuads(view.Billboard(origin, Vector2.One), Material);
        var toCamera = Quaternion.Inverse(view.Lens.Rotation);
        var seed = (int)((origin.X * 7) + (origin.Z * 131));
        var lives = (Time.GameTime - _startTime) / lifetime;
        for (var i = 0; i < count && !(IsBurst && lives >= 1); i++)
        {
            var own = IsBurst ? lives : lives + ((double)i / count) + Noise.Hash(seed);
            var (id, age) = (i + ((int)own * count), (float)(own % 1));
            var offset = (Noise.Offset(id, seed) * Area) + Flight(id, seed, age * lifetime);
            var size = new Vector2(float.Lerp(Size.Start, Size.End, age) * (0.7f + (0.6f * Noise.Hash(id, seed))));
            var opacity = Math.Min(IsBurst ? 1 : age * 6, Math.Min(1, (1 - age) * 2));
            var center = Vector3.Transform(offset, toCamera).AsVector2();
            quads.AddSprite(sprite, new Rect(center - (size / 2), size), Color.WithAlpha(Color.A * opacity));
        }
    }

    protected override void OnEnable() => _startTime = Time.GameTime;

    private Vector3 Flight(int id, int seed, float seconds) =>
        ((Velocity + (Noise.Offset(id, seed + 1) * Spread)) * seconds) - (Vector3.UnitY * (Gravity * seconds * seconds / 2));
}
