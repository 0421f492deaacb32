/*
 * Checks that the camera's conversions between screen and world agree with each other and with the
 * matrices used for drawing. The constructor puts one camera on the stage, and GroundAt turns a
 * screen point into a point on the plane at height zero. The tests project such points back, or
 * place spheres around them to probe the edge of the picture.
 */
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tests.Graphics;

public sealed class CameraTests : EngineTest
{
    private static readonly Plane Ground = new(Vector3.UnitY, 0);

    private readonly PerspectiveCamera _camera = new() { FieldOfView = 9, NearClip = 100, FarClip = 1500 };

    public CameraTests()
    {
        // About 600 units from the origin, which the camera faces, so the ground there lies well
        // between the clip planes at 100 and 1500.
        var position = new Vector3(0, 460, -385);
        Runtime.Stage.Add(new Node("Camera") { Position = position, Rotation = Rotations.Look(-position) }.With(_camera));
    }

    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1000, 1800, 1, 1)]
    [InlineData(10, 300, -1, -1)]
    public void RaysProjectionsAndTheRenderersMatricesAgree(float x, float y, int eastward, int northward)
    {
        var point = GroundAt(new Vector2(x, y));
        var clip = Vector4.Transform(point, _camera.Lens.View * _camera.Lens.Projection);
        // Dividing by W gives -1 to 1 across the picture, which is moved to 0 to 1 and scaled to
        // pixels: 0 becomes 0.5, the middle of the screen.
        var drawnAt = ((clip.AsVector2() / clip.W) + Vector2.One) / 2 * Runtime.Screen.Size;

        Assert.Equal((eastward, northward), (Math.Sign(MathF.Round(point.X)), Math.Sign(MathF.Round(point.Z))));
        Assert.InRange(Vector2.Distance(_camera.WorldToScreenPoint(point).AsVector2(), new Vector2(x, y)), 0, 0.1f);
        Assert.InRange(Vector2.Distance(drawnAt, new Vector2(x, y)), 0, 0.1f);
    }

    [Fact]
    public void ASphereIsSeenUntilAllOfItIsOutOfThePicture()
    {
        var edge = GroundAt(new Vector2(1080, 960));

        // The side of the view leans only slightly at this narrow angle, so a centre 5.1 to the
        // right is still more than the radius of 5 away from it, and one at 4.9 is not.
        Assert.True(_camera.Lens.Sees(new Sphere(edge + new Vector3(4.9f, 0, 0), 5)));
        Assert.False(_camera.Lens.Sees(new Sphere(edge + new Vector3(5.1f, 0, 0), 5)));
        // Twice the camera's position is behind it, as it looks towards the origin.
        Assert.False(_camera.Lens.Sees(new Sphere(_camera.Node.Position * 2, 5)));
    }

    private Vector3 GroundAt(Vector2 screenPoint)
    {
        var ray = _camera.ScreenPointToRay(screenPoint);
        Assert.True(ray.Hits(Ground, out var distance));
        return ray.GetPoint(distance);
    }
}
