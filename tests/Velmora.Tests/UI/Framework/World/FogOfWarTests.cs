/*
 * Checks which parts of the fog are cleared, by whom, and how long the clearings last. One case
 * reads the flags in the game state after a single reveal. The others use FogOver, which works out
 * from the fog mesh how opaque the fog looks over a point. Explorer research clears more, a
 * restart keeps it, and travel puts the fog back to its first state.
 */
using Velmora.Data.Research;
using Velmora.View;

namespace Velmora.Tests.UI.Framework.World;

public sealed class FogOfWarTests : WorldTest
{
    /// <summary>
    /// Radius 30 clears rows of 1, 2, 3, 2 and 1 flags. At x = -40 the diamond is centred on column
    /// 0, so its left corner falls off the grid. Wrapped round, that corner would turn up as 8,5,
    /// the last flag of the row before.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, "4,6")]
    [InlineData(0, 2.5f, 10, "4,6")]
    [InlineData(0, 0, 20, "4,4 4,5 5,5 4,6")]
    [InlineData(0, 0, 30, "4,4 4,5 5,5 3,6 4,6 5,6 4,7 5,7 4,8")]
    [InlineData(-40, 0, 30, "0,4 0,5 1,5 0,6 1,6 0,7 1,7 0,8")]
    [InlineData(0, 500, 30, "")]
    public void ARevealClearsADiamondAndNeverWrapsRound(float x, float z, float radius, string cleared)
    {
        var fog = Game.Runtime.Stage.Add(new Node("Fog").With(new MeshRenderer(new Mesh()))).Add(new FogOfWarComponent(8, 16));
        // Wipes what the game has already cleared, so that only this reveal is counted.
        Array.Clear(Game.State.Fog!);
        fog.RevealArea(new Vector3(x, 0, z), radius);
        // A fog made with 8 columns has 9 flags in a row, so index 58 reads as 4,6.
        var flags = Game.State.Fog!.Index().Where(flag => flag.Item).Select(flag => $"{flag.Index % 9},{flag.Index / 9}");
        Assert.Equal(cleared, string.Join(' ', flags));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(-10)]
    public void EachTierIsHiddenUntilExploredAndThenWhollyClear(float zoomNotches)
    {
        Game.Hand.Wheel(new Vector2(540, 960), zoomNotches);
        Game.Step(60);
        Assert.All(Scene.DepositsContainer.Children.Skip(12), marker => Assert.True(FogOver(marker.Position) > 0.8f));
        // The null in front gives a first round with no research done, which checks that the
        // starting deposits are already clear.
        foreach (var explorer in Game.Config.Research.OfType<Explorer>().Prepend(null))
        {
            explorer?.Execute(Game.State);
            Assert.All(Game.State.Deposits, deposit => Assert.All(
                new Vector3[] { new(-5, 0, 0), new(7, 0, -2), new(0, 0, -5), new(0, 10, 0) },
                part => Assert.Equal(0, FogOver(deposit.Position + part))));
        }

        Assert.Equal(Game.Config.Deposits.Length, Game.State.Deposits.Count);
    }

    [Fact]
    public void TheClearingsSurviveARestartButNotTravel()
    {
        var atFirst = Game.State.Fog!.ToArray();
        var farthest = Scene.DepositsContainer.Children[^1].Position;
        LateGame.ResearchEverything(Game.State);
        var explored = Game.State.Fog!.ToArray();
        Game.Restart();
        Assert.Equal(explored, Game.State.Fog);
        Assert.Equal(0, FogOver(farthest));

        LateGame.Travel(Game.State);
        Assert.Equal(atFirst, Game.State.Fog);
        Game.Config.Research.OfType<Explorer>().First().Execute(Game.State);
        // The first explorer alone must not bring back the clearing over the farthest deposit.
        Assert.Equal(1, FogOver(farthest), 0.001f);
    }

    // The opacity of the fog where the line of sight crosses it, once the camera has flown to the point. A cloud counts as 1.
    private float FogOver(Vector3 point)
    {
        var layer = Assert.Single(Scene.FogOfWarContainer.Children, child => child.Active);
        // Works out where the camera would be with the point at its focus, without moving it. The
        // shift is level, so the height stays the same.
        var eye = Eye.Node.Position + (point - Controller.GetWorldPosAtViewportPoint(0.5f, 0.725f)) with { Y = 0 };
        // The fraction is the height of the fog above the point over that of the eye. With the
        // point at 0, the fog at 20 and the eye at 200, the crossing lies a tenth of the way up.
        var crossing = Vector3.Lerp(point, eye, (layer.Position.Y - point.Y) / (eye.Y - point.Y));
        var reach = layer.Require<FogBank>().Reach;
        var clouds = layer.Require<FogOfWarComponent>().Frontier.ToArray();
        if (clouds.Any(cloud => (layer.LocalToWorld(cloud) - crossing).Length() < reach))
        {
            return 1;
        }

        var mesh = layer.Require<MeshRenderer>().Mesh;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex Corner(int number) => mesh.Vertices[mesh.Indices[i + number]];
            float Area(Vertex from, Vertex to) => Vector3.Cross(from.Position - crossing, to.Position - crossing).Y;

            var (a, b, c) = (Corner(0), Corner(1), Corner(2));
            // Each weight is the area opposite its corner. Dividing by the sum cancels the sign,
            // so the winding of the triangle does not matter, and inside it no weight is negative.
            var weights = new Vector3(Area(b, c), Area(c, a), Area(a, b));
            weights /= Vector3.Sum(weights);
            if (weights is { X: >= 0, Y: >= 0, Z: >= 0 })
            {
                return Vector3.Dot(weights, new Vector3(a.Color.A, b.Color.A, c.Color.A));
            }
        }

        // Returning 0 here would pass for clear sky, so a point outside the mesh has to fail.
        throw new InvalidOperationException($"The fog does not reach {point}.");
    }
}
