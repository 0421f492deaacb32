/*
 * Keeps the researched nodes as a set of live assets while playing and as a list of ids in the
 * save. Unlock pays, executes and records a node, and the save hooks copy between the set and the
 * list.
 */
using System.Text.Json.Serialization;
using Velmora.Data.Research;

namespace Velmora.State;

/// <summary>The nodes researched on this planet.</summary>
public sealed class ResearchState : ISaveHooks
{
    private readonly HashSet<ResearchData> _researchedData = [];

    [JsonInclude]
    private List<string> _researched = [];

    private static ResearchEvents Events => ServiceLocator.Instance.Require<GameEvents>().Research;

    public bool Contains(ResearchData research) => _researchedData.Contains(research);

    /// <summary>Pays for the node and runs it; false when it is researched already or cannot be paid for.</summary>
    public bool Unlock(ResearchData research)
    {
        var state = ServiceLocator.Instance.Require<GameState>();
        // Contains is tested first, so a node already researched is not charged again.
        if (Contains(research) || !research.ConsumeCost(state))
        {
            return false;
        }

        if (research.Execute(state))
        {
            // Recorded before the event, so listeners that call Contains already see the node.
            _researchedData.Add(research);
            AnalyticsController.Current?.LogResearchCompleted(research);
            Events.OnResearched(research);
        }

        return true;
    }

    public void Lock(ResearchData research)
    {
        if (_researchedData.Remove(research))
        {
            Events.OnLocked(research);
        }
    }

    public void OnBeforeSerialize() => _researched = [.. _researchedData.Select(node => AssetIds.Of(node, AssetIds.Research))];

    /// <summary>
    /// OfType drops the nulls of ids that no longer resolve, so those nodes are also missing from
    /// the next save.
    /// </summary>
    public void OnAfterDeserialize() =>
        _researchedData.UnionWith(_researched.Select(AssetIds.Find<ResearchData>).OfType<ResearchData>());
}
