/*
 * Checks how ShippedDefinitions.Load reads the definition files, which faults it reports and how
 * it links entries to each other. Most tests spoil files in Folder and then search the list that
 * Faults returns. A fault reads "file, entry: field: reason", or "file: reason" when the file is
 * wrong as a whole. The last test loads the files unspoilt and looks at the resulting objects.
 */
using Velmora.Scenes;

namespace Velmora.Tests.Game.Data;

public sealed class DefinitionLoaderTests : DefinitionTest
{
    [Fact]
    public void EveryFaultIsReportedTogetherWithItsFileAndEntry()
    {
        (string File, string Entry, string Key, string? Json, string Fault)[] mistakes =
        [
            ("ores.json", "copper", "colour", "1", "colour: is not a field of OreData"),
            ("ores.json", "copper", "image", "\"ores/mud\"", "image: there is no picture called \"ores/mud\""),
            ("ores.json", "iron", "value", "-1", "value: must be above 0"),
            ("ores.json", "iron", "tint", "\"red\"", "tint: must be a colour"),
            ("ores.json", "gold", "name", null, "name: is missing"),
            ("ores.json", "gold", "value", null, "value: is missing"),
            ("ores.json", "silver", "name", "\"Slivver\"", "name: \"Slivver\" has no translation"),
            ("alloys.json", "copper-bar", "time", "\"soon\"", "time: must be a number"),
            ("deposits.json", "deposit-1", "asset", "\"cave\"", "asset: the catalogue has nothing called \"cave\""),
            ("deposits.json", "deposit-2", "ores", """[{ "ore": "gear" }]""", "ores[0].ore: there is no OreData called \"gear\""),
            ("deposits.json", "deposit-3", "ores", "[]", "ores: must have 1 or more entries"),
            ("research.json", "item-thrift-3", "kind", "\"Magic\"", "kind: must be one of Crafter, "),
            ("missions.json", "rank-1a", "reward", """{ "kind": "Boost", "amount": 0.5 }""", "reward.amount: must be a whole"),
            ("astronauts.json", "pip", "traitData", """[{ "trait": "Luck" }]""", "traitData[0].trait: must be one of MiningRate"),
        ];
        // All edits are made before the one load, so a loader that stopped at its first fault
        // would miss the rest. A null json takes the field out, as the two "is missing" rows for
        // gold expect.
        foreach (var (file, entry, key, json, _) in mistakes)
        {
            Edit(file, entry, key, json);
        }

        // Kept out of the table because the fault appears under the new id, cindara, and not under
        // the entry that was edited.
        Edit("planets.json", "nivaris", "id", "\"cindara\"");

        var faults = Faults();
        // Matching the start leaves room for a longer tail, such as the kinds listed after
        // "Crafter, ".
        Assert.All(mistakes, mistake =>
            Assert.Contains(faults, fault => fault.StartsWith($"{mistake.File}, {mistake.Entry}: {mistake.Fault}")));
        Assert.Contains("planets.json, cindara: id: is used twice", faults);
    }

    /// <summary>
    /// The rows are cut-off JSON, an object where a list belongs, an empty list, and a key given
    /// twice.
    /// </summary>
    [Theory]
    [InlineData("ships.json", "[{ \"id\": ")]
    [InlineData("ships.json", "{}")]
    [InlineData("ships.json", "[]")]
    [InlineData("config.json", "{ \"binary\": true, \"binary\": false }")]
    public void AFileThatIsWrongAsAWholeIsNamed(string file, string text)
    {
        File.WriteAllText(Path.Combine(Folder, file), text);
        Assert.Contains(Faults(), fault => fault.StartsWith($"{file}: "));
    }

    [Fact]
    public void AMisspeltTableFileIsNotTakenForAnEmptyTable()
    {
        File.Move(Path.Combine(Folder, "missions.json"), Path.Combine(Folder, "mission.json"));
        // Comparing the whole list also proves that the missing table sets off no further faults
        // elsewhere.
        Assert.Equal(["missions.json: the file is missing"], Faults());
    }

    [Fact]
    public void AReferenceIsTheEntryItselfEvenWhenThatComesLater()
    {
        var config = ShippedDefinitions.Load(Folder);

        // The deposits are read before the ores, and this node before the one it needs.
        Assert.Same(Named(config.Ores, "copper"), config.Deposits[0].Ores[0].Ore);
        // Assert.Same asks for the very same object, so an equal copy of the entry would fail.
        Assert.Same(Named(config.Research, "ship-cargo-1"), Named(config.Research, "ship-speed-1").Prerequisite[0]);
    }
}
