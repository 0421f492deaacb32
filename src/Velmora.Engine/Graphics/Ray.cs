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

    /// <summary>The distance is to where the ray enters the sphere, or 0 when it starts inside.</summary>
    public bool Hits(Sphere sphere, out float distance)
    {
        var along = Vector3.Dot(sphere.Center - Origin, Direction);
        var halfChordSquared = (sphere.Radius * sphere.Radius) - Vector3.DistanceSquared(GetPoint(along), sphere.Center);
        var halfChord = MathF.Sqrt(Math.Max(0, halfChordSquared));
        distance = Math.Max(0, along - halfChord);
        return halfChordSquared >= 0 && along + halfChord >= 0;
    }
}

/// <summary>A ball that bounds something.</summary>
public readonly record struct Sphere(Vector3 Center, float Radius)
{
    public Sphere Transform(in Matrix4x4 matrix) => new(Vector3.Transform(Center, matrix), Radius * LargestScale(matrix));

    internal static float LargestScale(in Matrix4x4 matrix) =>
        MathF.Sqrt(Math.Max(matrix.X.LengthSquared(), Math.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));
}
