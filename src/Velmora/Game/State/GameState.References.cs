/*
 * Converts the live ship, deposits, astronauts and selected deposit to plain ids and positions for
 * the save, and back. OnBeforeSerialize fills the private fields from the properties, and
 * OnAfterDeserialize rebuilds the properties from them. Between those calls the private fields may
 * be stale, so other code should use the properties.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.State;

// A deposit can be reached through two fields. It is saved once, in a table, and the fields hold positions in that
// table, so that both lead to one record again after a load.
public sealed partial class GameState : ISaveHooks
{
    /// <summary>
    /// Lies outside the table's positions, since 0 already means the first record.
    /// </summary>
    private const int NoReference = -1;

    [JsonInclude]
    private string _ship = "";

    [JsonInclude, JsonPropertyName("Deposits")]
    private int[] _depositReferences = [];

    [JsonInclude, JsonPropertyName("Astronauts")]
    private int[] _astronautReferences = [];

    [JsonInclude, JsonPropertyName("SelectedDeposit")]
    private int _selectedDepositReference = NoReference;

    [JsonInclude, JsonPropertyName("references")]
    private ReferenceTable _references = new();

    public void OnBeforeSerialize()
    {
        _ship = AssetIds.Of(Ship, AssetIds.Ship);
        // Starting from an empty table keeps records that have left the lists out of the save.
        _references = new();
        _depositReferences = [.. Deposits.Select(deposit => Refer(_references.Deposits, deposit))];
        _astronautReferences = [.. Astronauts.Select(astronaut => Refer(_references.Astronauts, astronaut))];
        // A selected deposit that is also in Deposits gets its existing position: with three
        // deposits and the second selected, this is 1.
        _selectedDepositReference = SelectedDeposit is null ? NoReference : Refer(_references.Deposits, SelectedDeposit);
    }

    public void OnAfterDeserialize()
    {
        Ship = AssetIds.Find<ShipData>(_ship)!;
        Deposits = [.. _depositReferences.Select(reference => Follow(_references.Deposits, reference))];
        Astronauts = [.. _astronautReferences.Select(reference => Follow(_references.Astronauts, reference))];
        SelectedDeposit =
            _selectedDepositReference == NoReference ? null : Follow(_references.Deposits, _selectedDepositReference);
    }

    private static int Refer<T>(List<T> table, T record)
    {
        // Neither record type overrides equality, so this compares identity and two deposits with
        // equal values stay separate.
        if (!table.Contains(record))
        {
            table.Add(record);
        }

        return table.IndexOf(record);
    }

    /// <summary>
    /// A negative or too large position yields null here and so fails the load.
    /// </summary>
    private static T Follow<T>(List<T> table, int reference) =>
        table.ElementAtOrDefault(reference) ?? throw new JsonException($"There is no {typeof(T).Name} number {reference}.");

    private sealed class ReferenceTable
    {
        public List<DepositState> Deposits = [];
        public List<AstronautState> Astronauts = [];
    }
}
