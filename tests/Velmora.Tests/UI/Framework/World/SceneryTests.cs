/*
 * Measures how the world is drawn. One test checks that mesh detail grows with the quality
 * setting, the other that a repeated frame allocates no memory. Both draw through the running game
 * into one shared draw list, so each reading describes the latest draw.
 */
namespace Velmora.Tests.UI.Framework.World;

public sealed class SceneryTests : WorldTest
{
    private readonly DrawList _frame = new();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachQualityLevelAddsDetailToEveryPlanet(int planet)
    {
        Scene.PlanetContainer.DestroyChildren();
        Scene.PlanetContainer.AddChild(Game.Config.Planets[planet].Asset());
        // Enum.GetValues returns the levels in ascending numeric order, so corners[0] belongs to
        // the lowest value. Items without a mesh count as 0.
        var corners = Enum.GetValues<QualityLevel>().Select(quality =>
        {
            Game.Runtime.Graphics.Quality = quality;
            Game.Runtime.Graphics.Draw(_frame);
            return Enumerable.Range(0, _frame.World!.Count).Sum(i => _frame.World[i].Mesh?.Indices.Length ?? 0);
        }).ToArray();
        Assert.True(corners[0] < corners[1] && corners[1] < corners[2], string.Join(", ", corners));
    }

    [Fact]
    public void DrawingAWorkingPlanetAllocatesNothing()
    {
        Buy(0);
        LateGame.ResearchEverything(Game.State);
        Game.Play(2);
        // The first draw absorbs one-time allocations, so the measured second draw shows only what
        // each further frame costs.
        Game.Runtime.Graphics.Draw(_frame);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Runtime.Graphics.Draw(_frame);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
