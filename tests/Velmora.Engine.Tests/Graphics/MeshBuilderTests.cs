/*
 * Checks the geometry that MeshBuilder produces from pen calls: which way faces point, which of
 * them a fixed view keeps, and the size and paint of a box. Each test builds a small mesh and
 * examines its raw vertices, so no runtime is needed.
 */
using Velmora.Engine.Graphics;

namespace Velmora.Engine.Tests.Graphics;

public sealed class MeshBuilderTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void SolidsFaceOutwardsEvenInAMirror(float mirror)
    {
        // The scale is applied outside the move, so the solids end up around x = 3 or x = -3.
        var center = new Vector3(3 * mirror, 0, 0);
        // A box stands on its origin, so the move down by 1 puts the centre inside the one that is
        // 2 high.
        var mesh = MeshBuilder.Build(pen => pen.Scale(mirror, 1, 1).At(3, 0, 0).Turn(20, 30, 40)
            .Ball(6, 1, Color.White)
            .At(0, -1, 0).Box(1, 2, 3, Color.White).Cylinder(5, 1, 2, Color.White).Dome(7, 3, 3, Color.White));

        Assert.All(mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3), face =>
        {
            // Mirroring reverses the winding of a triangle. Unless the builder turns it back, this
            // cross product points inwards and the check against the centre fails.
            var front = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            Assert.True(Vector3.Dot(front, face[0].Position - center) > 0);
            Assert.True(Vector3.Dot(Vector3.Normalize(front), face[0].Normal) > 0.999f);
        });
    }

    [Fact]
    public void AFixedViewKeepsOnlyTheFacesItSeesAndPaintsTheLightOnThem()
    {
        var light = new Atmosphere { LightDirection = Vector3.UnitZ, Light = new(0.5f, 0, 0), Ambient = new(0.25f, 0.25f, 0.25f) };
        // The view looks down and forward, so of the box it sees the top at Y = 2 and the front at
        // Z = -1.
        var builder = new MeshBuilder { View = new FixedView(light, new Vector3(0, -1, 1), Leeway: -1) };
        builder.Pen.Box(2, 2, 2, Color.White);

        var corners = builder.ToMesh().Vertices.ToArray();

        Assert.All(corners, corner => Assert.True(corner.Position.Y > 1.99f || corner.Position.Z < -0.99f));
        // The light travels along +Z and strikes the front squarely: 0.25 + 0.5 = 0.75 red. It
        // only grazes the top, which keeps the ambient 0.25.
        Assert.Equal([0.25, 0.75], corners.Select(corner => Math.Round(corner.Color.R, 2)).Distinct().Order());
    }

    [Fact]
    public void ABoxHasTheSizeAndThePaintItWasGiven()
    {
        var corners = MeshBuilder.Build(pen => pen.Box(2, 3, 4, new Paint(Color.Red, Color.Green))).Vertices.ToArray();
        // The box is centred in X and Z but stands on Y = 0, so its largest corner is half of 2,
        // all of 3 and half of 4.
        Assert.True(Vector3.Distance(new(1, 3, 2), corners.Select(corner => corner.Position).Aggregate(Vector3.Max)) < 1e-4f);
        Assert.All(corners, corner => Assert.Equal(corner.Position.Y > 0 ? Color.Green : Color.Red, corner.Color));
    }
}
