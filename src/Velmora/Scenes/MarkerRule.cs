using Velmora.Data.Loading;

namespace Velmora.Scenes;

/// <summary>Each deposit of the table stands on the map's marker of the same position.</summary>
public sealed class MarkerRule : IDefinitionRule
{
    public void Check(GameConfig config, DefinitionFaults faults)
    {
        var markers = WorldLayout.DepositMarkers.Count;
        foreach (var deposit in config.Deposits.Skip(markers))
        {
            faults.Add(deposit, $"it has no marker; the map holds {markers}");
        }
    }
}
