using Velmora.Engine.Scenes;

namespace Velmora.Engine.Graphics;

/// <summary>
/// A place, a turn and a size at which shapes are added to a <see cref="MeshBuilder"/>. Moving a pen gives a new one, so
/// a part of a model is a function that takes a pen. Shapes stand on the pen's origin and rise along its y axis.
/// </summary>
public readonly record struct MeshPen(MeshBuilder Builder)
{
    private Matrix4x4 Transform { get; init; } = Matrix4x4.Identity;

    private bool IsGlowing { get; init; }

    private float Roughness { get; init; }

    private int Seed { get; init; }

    /// <summary>Its faces are all lit as if they faced the sky, which makes them look like a source of light.</summary>
    public MeshPen Glowing => this with { IsGlowing = true };

    public MeshPen At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshPen At(Vector3 offset) => Then(Matrix4x4.CreateTranslation(offset));

    public MeshPen Turn(float x, float y, float z) => Then(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public MeshPen Yaw(float degrees) => Turn(0, degrees, 0);

    public MeshPen Scale(float factor) => Scale(factor, factor, factor);

    public MeshPen Scale(float x, float y, float z) => Then(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Dents round shapes by up to a share of their radius; the same seed gives the same dents.</summary>
    public MeshPen Rough(float amount, int seed) => this with { Roughness = amount, Seed = seed };

    /// <summary>Pens spaced evenly on a circle, each with its z axis pointing outwards.</summary>
    public IEnumerable<MeshPen> Around(int count, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            yield return Yaw(360f * i / count).At(0, 0, radius);
        }
    }

    /// <summary>This pen and its mirror image across x.</summary>
    public MeshPen[] BothSides() => [this, Scale(-1, 1, 1)];

    public MeshPen Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Triangle((a, color), (b, color), (c, color));

    public MeshPen Triangle((Vector3 At, Color Color) a, (Vector3 At, Color Color) b, (Vector3 At, Color Color) c)
    {
        if (Transform.GetDeterminant() < 0)
        {
            (b, c) = (c, b);
        }

        var (p, q, r) = (Place(a.At), Place(b.At), Place(c.At));
        var normal = Vector3.Cross(q - p, r - p);
        if (normal.LengthSquared() > 1e-10f)
        {
            var facing = Vector3.Normalize(normal);
            normal = IsGlowing ? Vector3.UnitY : facing;
            Builder.Add(facing, new Vertex(p, normal, a.Color), new Vertex(q, normal, b.Color), new Vertex(r, normal, c.Color));
        }

        return this;
    }

    /// <summary>Sweeps an outline round the y axis. Its outer side is the one on the right when going up or inwards.</summary>
    public MeshPen Lathe(int sides, Paint paint, params ReadOnlySpan<(float Radius, float Y)> outline)
    {
        var (foot, top) = (outline[0].Y, outline[^1].Y);
        for (var i = 1; i < outline.Length; i++)
        {
            var (from, to) = (outline[i - 1], outline[i]);
            var (low, high) = foot == top
                ? ((i - 1f) / (outline.Length - 1), i / (outline.Length - 1f))
                : ((from.Y - foot) / (top - foot), (to.Y - foot) / (top - foot));
            Band(sides, from, paint.At(Math.Clamp(low, 0, 1)), to, paint.At(Math.Clamp(high, 0, 1)));
        }

        return this;
    }

    public MeshPen Cone(int sides, float radius, float height, Paint paint) => Lathe(sides, paint, (radius, 0), (0, height));

    public MeshPen Cylinder(int sides, float radius, float height, Paint paint) => Taper(sides, radius, radius, height, paint);

    public MeshPen Taper(int sides, float foot, float top, float height, Paint paint) =>
        Lathe(sides, paint, (foot, 0), (top, height), (0, height));

    /// <summary>A flat ring, painted from its rim inwards; a disc when <paramref name="inner"/> is 0.</summary>
    public MeshPen Ring(int sides, float outer, float inner, Paint paint) => Lathe(sides, paint, (outer, 0), (inner, 0));

    public MeshPen Dome(int sides, float radius, float height, Paint paint) =>
        Lathe(sides, paint, (radius, 0), (radius * 0.87f, height * 0.5f), (radius * 0.5f, height * 0.87f), (0, height));

    /// <summary>Centred on the pen.</summary>
    public MeshPen Ball(int sides, float radius, Paint paint) =>
        Lathe(sides, paint, (0, -radius), (radius * 0.87f, -radius / 2), (radius * 0.95f, radius * 0.3f),
            (radius * 0.55f, radius * 0.85f), (0, radius));

    /// <summary>Centred on the pen, with a diamond for its cross-section.</summary>
    public MeshPen Torus(int sides, float radius, float thickness, Paint paint) =>
        Lathe(sides, paint, (radius, -thickness), (radius + thickness, 0), (radius, thickness))
            .Lathe(sides, new Paint(paint.High, paint.Low), (radius, thickness), (radius - thickness, 0), (radius, -thickness));

    /// <param name="taper">The size of the top face as a share of the foot.</param>
    public MeshPen Box(float width, float height, float depth, Paint paint, float taper = 1)
    {
        var corner = MathF.Sqrt(0.5f);
        Scale(width, 1, depth).Yaw(45).Lathe(4, paint, (0, 0), (corner, 0), (corner * taper, height), (0, height));
        return this;
    }

    /// <summary>A flat disc that fades out towards its rim: a soft shadow or a pool of light.</summary>
    public MeshPen Blot(int sides, float radius, Color color)
    {
        var shoulder = color.WithAlpha(color.A * 0.75f);
        return Ring(sides, radius, radius * 0.55f, new Paint(color.WithAlpha(0), shoulder))
            .Ring(sides, radius * 0.55f, 0, new Paint(shoulder, color));
    }

    private MeshPen Then(in Matrix4x4 step) => this with { Transform = step * Transform };

    private Vector3 Place(Vector3 point) => Vector3.Transform(point, Transform);

    private void Band(int sides, (float Radius, float Y) from, Color fromColor, (float Radius, float Y) to, Color toColor)
    {
        for (var side = 0; side < sides; side++)
        {
            var next = (side + 1) % sides;
            var (start, across) = ((OnCircle(from, side, sides), fromColor), (OnCircle(to, next, sides), toColor));
            Triangle(start, (OnCircle(to, side, sides), toColor), across);
            Triangle(start, across, (OnCircle(from, next, sides), fromColor));
        }
    }

    // The dent depends on the point alone, so that shapes which share an edge stay joined.
    private Vector3 OnCircle((float Radius, float Y) point, int side, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
        var dent = Roughness == 0 ? 0 : Roughness * ((2 * Noise.Hash(side, (int)(point.Y * 16), Seed)) - 1);
        var radius = point.Radius * (1 + dent);
        return new Vector3(radius * cos, point.Y, radius * sin);
    }
}
