/*
 * Checks the shipped configuration for mistakes of balance, layout and order that a successful
 * load does not rule out. The tests read the loaded Config and change nothing. Those about
 * research lean on two recursive helpers, RootOf and CellOf, which both climb from a node through
 * its first prerequisite.
 */
using System.Numerics;
using Velmora.Data.Missions;
using Velmora.Data.Missions.Objectives;
using Velmora.Data.Research;

namespace Velmora.Tests.Game.Data;

/// <summary>What makes the shipped data good rather than merely loadable. Its pace is the bot's to check.</summary>
public sealed class ShippedDataTests : ModelTest
{
    /// <summary>Half a node and a little air, in grid cells.</summary>
    private const float Clearance = 0.6f;

    [Fact]
    public void EveryRecipeSellsForMoreThanGoesIntoIt()
    {
        Assert.All(Config.Alloys.Concat<RecipeData>(Config.Items), recipe =>
        {
            var parts = recipe.Ingredients.Sum(part => part.Quantity * part.Ingredient.GetResourceItem().Value);
            Assert.True(recipe.Value > 1.5 * parts, $"{recipe} sells for {recipe.Value} and its parts for {parts}");
        });
    }

    [Fact]
    public void TheResearchTreesFitThePageAndNoLineCrossesANode()
    {
        var trees = Config.Research.GroupBy(RootOf).ToList();
        // Groups come in the order their roots first appear, so this demands exactly two trees,
        // the second being the one with Explorer nodes.
        Assert.Equal([false, true], trees.Select(tree => tree.Any(node => node is Explorer)));
        foreach (var tree in trees)
        {
            Assert.All(tree, node => Assert.InRange(CellOf(node).X, -2, 2));
            Assert.Distinct(tree.Select(CellOf));
            foreach (var (parent, child) in tree.SelectMany(node => node.Prerequisite, (child, parent) => (parent, child)))
            {
                var (from, line) = (CellOf(parent), CellOf(child) - CellOf(parent));
                Assert.DoesNotContain(tree.Except([parent, child]), node =>
                {
                    // Projects the node onto the line and clamps to its ends, giving the nearest
                    // point. For a line from (0,0) to (0,2) and a node at (1,1), along is 2/4 =
                    // 0.5, the point is (0,1) and the distance 1, which is clear.
                    var along = Math.Clamp(Vector2.Dot(CellOf(node) - from, line) / line.LengthSquared(), 0, 1);
                    return Vector2.Distance(CellOf(node), from + (line * along)) < Clearance;
                });
            }
        }
    }

    [Fact]
    public void AMissionNamesADepositOnlyOnceAnEarlierOneHasUncoveredIt()
    {
        // With every deposit in sight already bought, such a mission would complete by itself.
        foreach (var planet in Config.Missions.Chunk(MissionData.PerRank).Index()
            .GroupBy(rank => (rank.Index + 1) / Config.PlanetChangeRank, rank => rank.Item.Select(mission => mission.Objective)))
        {
            // Starts again at 0 on each planet and rises only after a rank is checked, so an
            // Explorer node opens deeper deposits from the next rank on.
            var tier = 0;
            foreach (var objectives in planet)
            {
                Assert.All(objectives.OfType<BuyDepositData>(), buy => Assert.InRange(buy.Deposit!.Level, 0, tier));
                tier += objectives.Count(objective => objective is ResearchNodeData { Research: Explorer });
            }
        }
    }

    [Fact]
    public void AResearchMissionsButtonOpensTheTreeThatHoldsItsNode()
    {
        var nodes = Config.Missions.Select(mission => mission.Objective).OfType<ResearchNodeData>().Select(goal => goal.Research);
        Assert.All(nodes, node => Assert.Equal(node is Explorer, RootOf(node) is Explorer));
    }

    private static ResearchData RootOf(ResearchData node) => node.Prerequisite is [var parent, ..] ? RootOf(parent) : node;

    /// <summary>
    /// A position is an offset from the first prerequisite, so the cell is the sum along the chain
    /// up to the root.
    /// </summary>
    private static Vector2 CellOf(ResearchData node) =>
        new Vector2(node.Position.X, node.Position.Y) + (node.Prerequisite is [var parent, ..] ? CellOf(parent) : Vector2.Zero);
}
