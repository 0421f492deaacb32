using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// Shows a 3-D model in a rectangle. The model stands in a <see cref="Studio"/> of its own, in ordinary world units and
/// out of the world's sight, which runs only while the view does.
/// </summary>
public sealed class ModelView : Graphic
{
    private readonly Node _backstage = new Node("Model view") { Active = false }.With(new Backstage());

    public ModelView()
    {
        Studio = _backstage.AddChild(new Node("Studio"));
        Camera = _backstage.AddChild(new Node("Camera")).Add(new PerspectiveCamera { FieldOfView = 20 });
    }

    /// <summary>Add what is to be seen under this node.</summary>
    public Node Studio { get; }

    public PerspectiveCamera Camera { get; }

    /// <summary>Places the camera so that a ball around <paramref name="center"/> just fills the view's height.</summary>
    /// <param name="pitch">Degrees above the horizon that the camera looks down from.</param>
    public void Frame(Vector3 center, float radius, float pitch = 25)
    {
        var distance = radius / MathF.Sin(float.DegreesToRadians(Camera.FieldOfView / 2));
        Camera.Node.LocalRotation = Rotations.Euler(new Vector3(pitch, 0, 0));
        Camera.Node.LocalPosition = center - (Camera.Node.Forward * distance);
        (Camera.NearClip, Camera.FarClip) = (distance / 4, distance * 2);
    }

    protected internal override void Draw(DrawList list, Rect bounds, Color tint) =>
        list.AddModel(Studio, Camera, bounds.Transformed(Node.WorldMatrix.Flatten()), Color * tint);

    protected override void OnCreate() => Runtime.Current.Stage.Add(_backstage);

    protected override void OnEnable() => _backstage.Active = true;

    protected override void OnDisable() => _backstage.Active = false;

    protected override void OnDestroy() => _backstage.Destroy();

    // Being an overlay is what keeps a tree out of the world.
    private sealed class Backstage : Component, IOverlay
    {
        public int SortOrder => 0;

        public void Draw(DrawList list) { }
    }
}
