namespace Velmora.Engine.Graphics;

/// <summary>A camera frozen for one picture: where it stands, what it can see, and how large things come out.</summary>
public readonly struct Lens
{
    // How far the picture's edge is from its centre, one unit in front of the camera.
    private readonly Vector2 _reach;
    private readonly Vector2 _edgeSlant;
    private readonly float _near;
    private readonly float _far;

    public Lens(Vector3 position, Quaternion rotation, float fieldOfView, float near, float far, Vector2 pixelSize)
    {
        (Position, Rotation, PixelSize, _near, _far) = (position, rotation, pixelSize, near, far);
        _reach = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) * new Vector2(pixelSize.X / pixelSize.Y, 1);
        _edgeSlant = Vector2.SquareRoot(Vector2.One + (_reach * _reach));
        View = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    public Vector2 PixelSize { get; }

    public Matrix4x4 View { get; }

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveLeftHanded(2 * _reach.X * _near, 2 * _reach.Y * _near, _near, _far);

    public Ray RayThrough(Vector2 viewportPoint)
    {
        var direction = new Vector3(((viewportPoint * 2) - Vector2.One) * _reach, 1);
        return new Ray(Position, Vector3.Transform(Vector3.Normalize(direction), Rotation));
    }

    /// <summary>The viewport point of a world point, with its distance in front of the camera as z.</summary>
    public Vector3 Project(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        return new Vector3((local.AsVector2() / (_reach * local.Z * 2)) + new Vector2(0.5f), local.Z);
    }

    public float DepthOf(Vector3 point) => Vector3.Transform(point, View).Z;

    public float PixelsPerUnitAt(Vector3 point) => PixelSize.Y / (2 * _reach.Y * Math.Max(_near, DepthOf(point)));

    /// <summary>False only when the whole sphere is out of the picture.</summary>
    public bool Sees(Sphere sphere)
    {
        var local = Vector3.Transform(sphere.Center, View);
        var overshoot = (Vector2.Abs(local.AsVector2()) - (_reach * local.Z)) / _edgeSlant;
        return Math.Max(Math.Max(overshoot.X, overshoot.Y), Math.Max(_near - local.Z, local.Z - _far)) <= sphere.Radius;
    }

    /// <summary>False only when the whole sphere is below or above these two rows of pixels.</summary>
    public bool SeesBetween(Sphere sphere, float bottom, float top)
    {
        var local = Vector3.Transform(sphere.Center, View);
        var slopes = ((new Vector2(bottom, top) * 2 / PixelSize.Y) - Vector2.One) * _reach.Y;
        var heightOver = (new Vector2(local.Y) - (slopes * local.Z)) / Vector2.SquareRoot(Vector2.One + (slopes * slopes));
        return Math.Max(-heightOver.X, heightOver.Y) <= sphere.Radius;
    }
}
