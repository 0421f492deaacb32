/*
 * Validates the research table in two ways. The enabled nodes must form trees that the screen can
 * show, while the whole table, disabled nodes included, is checked by position, for prerequisite
 * cycles and for the planet change rank. Positions are indexes from 0, so inserting or removing a
 * row shifts the later nodes and can break the fixed places below.
 */
using Velmora.Data.Loading;
using Velmora.Data.Research;

namespace Velmora.Data.Rules;

/// <summary>What loading a game, travelling and the research screen take for granted about the research table.</summary>
public sealed class ResearchRules : IDefinitionRule
{
    private const string File = "research.json";
    private const int Tabs = 2;

    /// <summary>The places of the nodes whose factors are rebuilt at every load.</summary>
    private static readonly Dictionary<int, Type> RebuiltKinds = new()
    {
        [15] = typeof(DepositMineRate),
        [16] = typeof(DepositShipSpeed),
        [17] = typeof(DepositShipCargo),
        [18] = typeof(DepositMineRate),
        [19] = typeof(DepositShipSpeed),
        [20] = typeof(DepositShipCargo),
        [23] = typeof(CrafterTime),
        [25] = typeof(CrafterTime),
        [28] = typeof(SmelterTime),
        [30] = typeof(SmelterTime),
    };

    public void Check(GameConfig config, DefinitionFaults faults)
    {
        CheckTrees(Array.FindAll(config.Research, node => node.Enabled), faults);
        // Covers places beyond the end of the table, which the loop over existing nodes never
        // visits.
        foreach (var (position, kind) in RebuiltKinds.Where(place => place.Key >= config.Research.Length))
        {
            faults.Add(File, "", $"position {position} must hold a {kind.Name} node");
        }

        foreach (var (position, node) in config.Research.Index())
        {
            // Null means that the position is not reserved. The comparison with false below is
            // then not true, so control passes to the second branch, which rejects a rebuilt node
            // standing there.
            var kind = RebuiltKinds.GetValueOrDefault(position);
            if (kind?.IsInstanceOfType(node) == false)
            {
                faults.Add(node, $"position {position} must hold a {kind.Name} node");
            }
            else if (kind is null && node is IRebuiltResearch)
            {
                // For a DepositMineRate node this gives 15 and 18, so the message reads "15 or
                // 18".
                var places = RebuiltKinds.Where(place => place.Value == node.GetType()).Select(place => place.Key);
                faults.Add(node, $"a {node.GetType().Name} node may only stand at position {string.Join(" or ", places)}");
            }

            // The walk starts from the prerequisites and not from the node, so finding the node in
            // the result proves a cycle.
            if (AncestorsOf(node).Contains(node))
            {
                faults.Add(node, "its prerequisites lead back to itself");
            }

            if (node is Planetary travel && travel.Amount != config.PlanetChangeRank)
            {
                faults.Add(node, $"amount must equal planetChangeRank, which is {config.PlanetChangeRank}");
            }
        }
    }

    // The screen gives each root a tab, and finds every other node by walking down from there.
    private static void CheckTrees(ResearchData[] shown, DefinitionFaults faults)
    {
        // The first two roots in table order take the tabs, and each later one is reported.
        foreach (var root in shown.Where(node => node.Prerequisite is []).Skip(Tabs))
        {
            faults.Add(root, $"it needs a prerequisite, as the research screen only has tabs for {Tabs} trees");
        }

        // One enabled prerequisite is enough to keep a node reachable. When all are disabled, the
        // fault goes to the first of them, not to the node.
        foreach (var node in shown.Where(node => node.Prerequisite is not [] && !node.Prerequisite.Any(shown.Contains)))
        {
            faults.Add(node.Prerequisite[0], $"disabling it cuts \"{node}\" off from its tree");
        }
    }

    private static HashSet<ResearchData> AncestorsOf(ResearchData node)
    {
        var ancestors = new HashSet<ResearchData>();
        var pending = new Stack<ResearchData>(node.Prerequisite);
        while (pending.TryPop(out var next))
        {
            // A node is expanded only the first time it is added, which ends the walk even when
            // the prerequisites form a cycle.
            if (ancestors.Add(next))
            {
                Array.ForEach(next.Prerequisite, pending.Push);
            }
        }

        return ancestors;
    }
}
