/*
 * Checks the rules that a well-formed value can still break: positions, order, limits and links
 * between tables. Most tests change one thing in the definitions and look for the fault that names
 * it; other faults from the same edit are tolerated, since the asserts search the list. One test
 * goes the other way and expects edited rarity rows to load. The last leaves the definitions aside
 * and builds a Translator on a small locale folder.
 */
using Velmora.Scenes;

namespace Velmora.Tests.Game.Data;

public sealed class DefinitionRuleTests : DefinitionTest
{
    /// <summary>
    /// One crate row, repeated in the cases below to vary how many rows a crate has.
    /// </summary>
    private const string Pinned = """{ "rarity": "Common", "chance": 1 }""";

    /// <summary>
    /// Each row changes one field and gives part of the expected fault. For example, alloy-value-2
    /// depends on alloy-value-1, so disabling the first cuts the second off. Emptying the
    /// prerequisites of item-value-1 makes it the root of a tree of its own, one more than the 2
    /// tabs can show.
    /// </summary>
    [Theory]
    [InlineData("research.json", "mine-rate-1", "kind", "\"SmelterValue\"", "position 15 must hold a DepositMineRate node")]
    [InlineData("research.json", "alloy-value-1", "kind", "\"SmelterTime\"", "may only stand at position 28 or 30")]
    [InlineData("research.json", "alloy-value-1", "prerequisite", """["refinery", "alloy-value-3"]""", "lead back to itself")]
    [InlineData("research.json", "item-value-1", "prerequisite", "[]", "has tabs for 2 trees")]
    [InlineData("research.json", "alloy-value-1", "enabled", "false", "cuts \"alloy-value-2\" off")]
    [InlineData("research.json", "travel", "amount", "21", "must equal planetChangeRank")]
    [InlineData("deposits.json", "deposit-1", "level", "1", "must be of level 0")]
    [InlineData("deposits.json", "deposit-6", "level", "0", "must be ordered by level")]
    [InlineData("deposits.json", "deposit-24", "level", "6", "only reach level 5")]
    [InlineData("config.json", "", "smeltingPrices", "[10, 20]", "the first slot must cost 0")]
    [InlineData("config.json", "", "craftingPrices", "[]", "the first slot must cost 0")]
    [InlineData("config.json", "", "astronautRaritiesSpr", "[]", "must have 4 entries")]
    [InlineData("alloys.json", "copper-bar", "cost", "1", "the first recipe must cost 0")]
    [InlineData("items.json", "wire-spool", "cost", "1", "the first recipe must cost 0")]
    [InlineData("ships.json", "voyager", "craftTime", "1.5", "slows production down")]
    [InlineData("crates.json", "epic", "ores", """{ "min": 2, "max": 1 }""", "a minimum is above its maximum")]
    [InlineData("crates.json", "epic", "astronauts", """[{ "rarity": "Rare", "chance": 0.5 }]""", "past the last row")]
    [InlineData("crates.json", "epic", "astronauts", $"[{Pinned}, {Pinned}, {Pinned}]", "past the last row")]
    [InlineData("missions.json", "rank-1a", "objective", """{ "kind": "UseBoostData", "boost": "cash" }""", "must give")]
    [InlineData("missions.json", "rank-1a", "objective", """{ "kind": "ResearchNodeData", "research": "travel" }""", "never")]
    [InlineData("missions.json", "rank-1a", "objective", """{ "kind": "DiscoverResourceData", "resource": "gear" }""", "an ore")]
    [InlineData("store-currency.json", "cash-2", "specialOfferId", "\"sale\"", "\"sale\" has no price")]
    [InlineData("store-packages.json", "epic_1", "productID", "\"cash_1\"", "already sells \"cash-1\"")]
    [InlineData("store-packages.json", "epic_1", "products", """["free-dizivov"]""", "cannot be part of a bundle")]
    public void AnEntryThatBreaksARuleIsNamed(string file, string entry, string key, string json, string fault)
    {
        Edit(file, entry, key, json);

        // An empty entry means the file itself, as with config.json, whose faults carry no id.
        var place = entry.Length == 0 ? $"{file}: " : $"{file}, {entry}: ";
        Assert.Contains(Faults(), found => found.StartsWith(place) && found.Contains(fault));
    }

    /// <summary>
    /// The length is the number of entries kept. Positions count from 0, so 30 research nodes fill
    /// 0 to 29 and position 30 is missing; 4 missions leave rank-2a alone where 3 are needed.
    /// Cutting astronauts.json shows up in the crates and traveler products that depend on it.
    /// </summary>
    [Theory]
    [InlineData("research.json", 30, "research.json: position 30 must hold a SmelterTime node")]
    [InlineData("missions.json", 4, "missions.json, rank-2a: its rank has fewer than 3 missions")]
    [InlineData("astronauts.json", 14, "crates.json, legendary: astronauts: there is no Legendary traveler to draw")]
    [InlineData("astronauts.json", 2, "store-travelers.json, traveler-offer-3: there are more traveler products than travelers")]
    public void ATableThatEndsTooSoonIsRefused(string file, int length, string fault)
    {
        Edit(file, table => table.AsArray().RemoveRange(length, table.AsArray().Count - length));
        Assert.Contains(Faults(), found => found.StartsWith(fault));
    }

    [Theory]
    [InlineData("deposits.json", "one-more", "it has no marker")]
    [InlineData("store-packages.json", "legendary_last", "its id needs a whole number")]
    public void AnEntryWithNoPlaceToStandIsRefused(string file, string id, string fault)
    {
        Edit(file, table =>
        {
            // A JsonNode that already has a parent cannot be added again, hence the clone. The new
            // id keeps it from being reported as a duplicate.
            var copy = table.AsArray()[^1]!.DeepClone();
            copy["id"] = id;
            table.AsArray().Add(copy);
        });

        Assert.Contains(Faults(), found => found.StartsWith($"{file}, {id}: {fault}"));
    }

    /// <summary>
    /// Counterpart to the refusals above: four pinned rows are enough where three were not, and a
    /// single Rare row passes with chance 2 but not with 0.5.
    /// </summary>
    [Theory]
    [InlineData("""[{ "rarity": "Rare", "chance": 2 }]""")]
    [InlineData($"[{Pinned}, {Pinned}, {Pinned}, {Pinned}]")]
    public void RarityRowsNeedGoNoFurtherThanTheCardsDo(string rows)
    {
        Edit("crates.json", "epic", "astronauts", rows);
        Assert.Null(Record.Exception(() => ShippedDefinitions.Load(Folder)));
    }

    [Fact]
    public void ATermThatOneLanguageLacksIsRefused()
    {
        var content = Directory.CreateTempSubdirectory("velmora-");
        var locales = content.CreateSubdirectory("locales").FullName;
        File.Copy(Path.Combine(Game.Options.ContentFolder, "locales", "languages.json"), Path.Combine(locales, "languages.json"));
        File.WriteAllText(
            Path.Combine(locales, "ores.json"), """{ "Tin": { "es": "Estaño" }, "Lead": { "es": "Plomo", "de": "Blei" } }""");
        var translator = new Translator(locales, Game.Runtime.Preferences);
        // IsTranslated is called after the folder is gone, so the Translator must have read its
        // files in the constructor. Deleting before the assert also cleans up when the assert
        // fails.
        content.Delete(recursive: true);

        // Tin lacks "de", Lead has both languages and Zinc is absent, so Lead alone counts as
        // translated.
        Assert.Equal([false, true, false], new[] { "Tin", "Lead", "Zinc" }.Select(translator.IsTranslated));
    }
}
