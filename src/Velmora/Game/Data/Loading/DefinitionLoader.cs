using System.Text.Json;

namespace Velmora.Data.Loading;

/// <summary>
/// Reads the game's definitions from one folder: <c>config.json</c> and a file for each table. It knows no definition by
/// name: what may be written follows from the classes and their attributes.
/// </summary>
public sealed class DefinitionLoader(string folder, SpriteLibrary sprites, AssetCatalogue catalogue, Func<string, bool> isTerm)
{
    public const string ConfigFile = "config.json";

    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <exception cref="DefinitionException">The data has faults; the exception lists them all.</exception>
    public GameConfig Load()
    {
        var faults = new DefinitionFaults();
        var reader = new DefinitionReader(sprites, catalogue, isTerm, faults);
        var config = Activator.CreateInstance<GameConfig>();

        // Every entry exists before any is filled in, so that references may point forwards and across files.
        var entries = new List<Entry>();
        foreach (var table in Schema.MembersOf(typeof(GameConfig)).Values.Where(member => member.TableFile is not null))
        {
            var declared = Declare(table, reader, faults);
            table.Set(config, Schema.MakeList(table.Type, declared.ConvertAll(entry => entry.Target)));
            entries.AddRange(declared);
        }

        if (Parse(ConfigFile, JsonValueKind.Object, faults) is { } root)
        {
            entries.Add(new(config, root, new Place(ConfigFile)));
        }

        foreach (var (target, json, place) in entries)
        {
            reader.Fill(target, json, place);
        }

        CheckRules(config, faults);
        return faults.All.Count == 0 ? config : throw new DefinitionException(faults.All);
    }

    private static void CheckRules(GameConfig config, DefinitionFaults faults)
    {
        var hasGaps = faults.All.Count > 0;
        foreach (var rule in Schema.KindsOf(typeof(IDefinitionRule)).Values)
        {
            try
            {
                ((IDefinitionRule)Activator.CreateInstance(rule)!).Check(config, faults);
            }
            catch (Exception) when (hasGaps)
            {
                // The rule tripped over a value that could not be read, and that one is reported already.
            }
        }
    }

    private List<Entry> Declare(AuthoredMember table, DefinitionReader reader, DefinitionFaults faults)
    {
        var file = table.TableFile!;
        var entries = new List<Entry>();
        if (Parse(file, JsonValueKind.Array, faults) is not { } rows)
        {
            return entries;
        }

        foreach (var (index, json) in rows.EnumerateArray().Index())
        {
            var place = new Place(file, DefinitionReader.TextOf(json, DefinitionReader.IdKey) ?? $"entry {index + 1}");
            if (reader.Declare(Schema.ElementOf(table.Type)!, json, place) is { } target)
            {
                entries.Add(new(target, json, place));
            }
        }

        if (table.Count is { } count && !count.Allows(rows.GetArrayLength()))
        {
            faults.Add(file, "", count.Demand);
        }

        return entries;
    }

    private JsonElement? Parse(string file, JsonValueKind expected, DefinitionFaults faults)
    {
        try
        {
            var root = JsonElement.Parse(File.ReadAllText(Path.Combine(folder, file)), Syntax);
            if (root.ValueKind == expected)
            {
                return root;
            }

            faults.Add(file, "", $"must hold one {expected.ToString().ToLowerInvariant()}");
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            faults.Add(file, "", error is FileNotFoundException ? "the file is missing" : error.Message);
        }

        return null;
    }

    private sealed record Entry(object Target, JsonElement Json, Place Place);
}
