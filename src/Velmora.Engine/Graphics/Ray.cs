namespace Velmora.Engine.Graphics;

/// <summary>A half-line; <paramref name="Direction"/> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + (Direction * distance);

    /// <summary>False when the plane is behind the ray or parallel to it.</summary>
    public bool Hits(Plane plane, out float distance)
    {
        var approach = Plane.DotNormal(plane, Direction);
        distance = approach == 0 ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
        return distance > 0;
    }
}

/// <summary>A ball that bounds something.</summary>
public readonly record struct Sphere(Vector3 Center, float Radius)
{
    public Sphere Transform(in Matrix4x4 matrix) => new(Vector3.Transform(Center, matrix), Radius * LargestScale(matrix));

    private static float LargestScale(in Matrix4x4 matrix) =>
        MathF.Sqrt(Math.Max(matrix.X.LengthSquared(), Math.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));
}
