using Velmora.Engine.Scenes;

namespace Velmora.Engine.Graphics;

/// <summary>
/// Looks along its node's forward axis. Viewport points run from 0 to 1 and screen points are in pixels, both from the
/// lower left; their z is the distance in front of the camera.
/// </summary>
public sealed class PerspectiveCamera : Component
{
    /// <summary>The camera that the world is seen through: the first active one outside any overlay.</summary>
    public static PerspectiveCamera? Main => Runtime.Current.Graphics.FindCamera();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>The lens for a picture that fills the screen.</summary>
    public Lens Lens => LensFor(Runtime.Current.Screen.Size);

    public Lens LensFor(Vector2 pixelSize) => new(Node.Position, Node.Rotation, FieldOfView, NearClip, FarClip, pixelSize);

    public Ray ViewportPointToRay(Vector2 point) => Lens.RayThrough(point);

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / Runtime.Current.Screen.Size);

    public Vector3 WorldToViewportPoint(Vector3 point) => Lens.Project(point);

    public Vector3 WorldToScreenPoint(Vector3 point) => Lens.Project(point) * new Vector3(Runtime.Current.Screen.Size, 1);
}
