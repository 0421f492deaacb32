/*
 * Builds the game's data objects from parsed JSON in two passes that the loader drives. Declare
 * makes each table entry blank and files it under its id; Fill sets the members once all entries
 * are declared, so a reference may point to an entry further on. Fill sends each value through
 * Read, which picks a plain value, a list, a named reference or a nested object, and the last runs
 * through Create and Fill again. Faults gather in the shared collector, and null stands for what
 * could not be read.
 */
using System.Collections;
using System.Text.Json;

namespace Velmora.Data.Loading;

/// <summary>Where a value stands in the data: its file, its entry and the way down to it.</summary>
internal readonly record struct Place(string File, string Entry = "", string Path = "")
{
    public Place Field(string key) => this with { Path = Path.Length == 0 ? key : $"{Path}.{key}" };

    public Place Element(int index) => this with { Path = $"{Path}[{index}]" };
}

/// <summary>Turns JSON into definitions. A value that cannot be read is reported and left out, and reading goes on.</summary>
internal sealed class DefinitionReader(
    SpriteLibrary sprites, AssetCatalogue catalogue, Func<string, bool> isTerm, DefinitionFaults faults)
{
    public const string IdKey = "id";

    private const string KindKey = "kind";

    /// <summary>
    /// Keyed by id across all tables: the same id may stand once in each file, and Find tells the
    /// namesakes apart by type.
    /// </summary>
    private readonly Dictionary<string, List<DataAsset>> _assets = [];

    /// <summary>
    /// The kind is tested first because TryGetProperty throws on anything but an object, and the
    /// loader asks for the id of rows not yet checked.
    /// </summary>
    public static string? TextOf(JsonElement json, string key) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(key, out var value)
        && value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : null;

    /// <summary>Makes a table's entry, still blank, and lets others refer to it.</summary>
    public object? Declare(Type type, JsonElement json, Place place)
    {
        var target = Create(type, json, place);
        if (target is DataAsset asset)
        {
            _assets.TryAdd(place.Entry, []);
            var namesakes = _assets[place.Entry];
            // An entry with a missing or repeated id is not registered, yet it is still returned
            // so that Fill checks its other fields.
            if (TextOf(json, IdKey) is null)
            {
                Report(place.Field(IdKey), "is missing");
            }
            else if (namesakes.Exists(other => other.SourceFile == place.File))
            {
                Report(place.Field(IdKey), "is used twice");
            }
            else
            {
                namesakes.Add(asset);
            }
        }

        return target;
    }

    public void Fill(object target, JsonElement json, Place place)
    {
        var members = Schema.MembersOf(target.GetType());
        foreach (var field in json.EnumerateObject())
        {
            if (members.TryGetValue(field.Name, out var member) && member.TableFile is null)
            {
                if (Read(member.Type, field.Value, member, place.Field(field.Name)) is { } value)
                {
                    member.Set(target, value);
                }
            }
            else if (field.Name != KindKey)
            {
                Report(place.Field(field.Name), $"is not a field of {target.GetType().Name}");
            }
        }

        // Looks for the key and not the value, so a field that was present but unreadable is not
        // reported again. An absent field is a fault when it is required or when its default
        // breaks its own limits: an ore without "value" keeps 0, which Positive rejects.
        foreach (var member in members.Values.Where(member => member.TableFile is null))
        {
            if (!json.TryGetProperty(member.Key, out _) && (member.IsRequired || !DefaultPasses(member, target)))
            {
                Report(place.Field(member.Key), "is missing");
            }
        }

        (target as DataAsset)?.OnLoaded();
    }

    /// <summary>
    /// A list is judged by its length only: the empty default of smelterUpgradeConfig fails
    /// Count(1), while that of smeltingPrices has no count to meet and passes.
    /// </summary>
    private static bool DefaultPasses(AuthoredMember member, object target) =>
        (member.Count is null && member.Range is null) || member.Get(target) switch
        {
            ICollection list => member.Count?.Allows(list.Count) != false,
            var value => IsInRange(member, value),
        };

    private static bool IsInRange(AuthoredMember member, object? value) =>
        member.Range is null || value is not IConvertible number || member.Range.Allows(number.ToDouble(null));

    private object? Create(Type type, JsonElement json, Place place)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            return Report(place, "must be an object");
        }

        var kind = type;
        var kindName = TextOf(json, KindKey);
        // An abstract type needs a kind, and a missing one is looked up as "" and refused; a
        // concrete type without a kind is used itself.
        if ((type.IsAbstract || kindName is not null) && !Schema.KindsOf(type).TryGetValue(kindName ?? "", out kind))
        {
            return Report(place.Field(KindKey), $"must be one of {string.Join(", ", Schema.KindsOf(type).Keys.Order())}");
        }

        // Reflection does not enforce required members, so Fill has to report the ones left out.
        var target = Activator.CreateInstance(kind);
        (target as DataAsset)?.SourceFile = place.File;
        return target;
    }

    private object? Read(Type type, JsonElement json, AuthoredMember member, Place place)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Plain types go first, because a JSON string is their value, while for the types handled
        // further down it is a name to look up.
        if (PlainValues.Covers(type))
        {
            return ReadPlain(type, json, member, place);
        }

        if (Schema.ElementOf(type) is { } element)
        {
            return ReadList(type, element, json, member, place);
        }

        if (json.ValueKind == JsonValueKind.String)
        {
            return Find(type, json.GetString()!, place);
        }

        if (type == typeof(Sprite) || catalogue.Holds(type))
        {
            return Report(place, "must be a name");
        }

        // A nested object is filled at once and does not enter _assets, so no name can refer to
        // it.
        var target = Create(type, json, place);
        if (target is not null)
        {
            Fill(target, json, place);
        }

        return target;
    }

    private object? ReadPlain(Type type, JsonElement json, AuthoredMember member, Place place)
    {
        var value = PlainValues.Read(type, json);
        if (value is null)
        {
            Report(place, $"must be {PlainValues.Describe(type)}");
        }
        else if (!IsInRange(member, value))
        {
            Report(place, member.Range!.Demand);
        }
        else if (member.IsTerm && value is string { Length: > 0 } term && !isTerm(term))
        {
            Report(place, $"\"{term}\" has no translation");
        }

        return value;
    }

    private object? ReadList(Type type, Type element, JsonElement json, AuthoredMember member, Place place)
    {
        if (json.ValueKind != JsonValueKind.Array)
        {
            return Report(place, "must be a list");
        }

        if (member.Count is { } count && !count.Allows(json.GetArrayLength()))
        {
            Report(place, count.Demand);
        }

        // Passing the list's own member down applies its range and term checks to each element. An
        // unreadable element is reported and dropped; the count above goes by the JSON length, so
        // the gap raises no second fault.
        var values = json.EnumerateArray().Select((item, index) => Read(element, item, member, place.Element(index)));
        return Schema.MakeList(type, [.. values.OfType<object>()]);
    }

    private object? Find(Type type, string name, Place place)
    {
        if (type == typeof(Sprite))
        {
            return sprites.Find(name) ?? Report(place, $"there is no picture called \"{name}\"");
        }

        if (catalogue.Holds(type))
        {
            return catalogue.Find(type, name) ?? Report(place, $"the catalogue has nothing called \"{name}\"");
        }

        // If an ore and another ingredient share an id, a field of type OreData finds the ore,
        // while one of type IngredientData matches both and is reported as ambiguous.
        return _assets.GetValueOrDefault(name)?.FindAll(type.IsInstanceOfType) switch
        {
            [var asset] => asset,
            null or [] => Report(place, $"there is no {type.Name} called \"{name}\""),
            var assets => Report(place, $"\"{name}\" stands in {string.Join(" and ", assets.Select(asset => asset.SourceFile))}"),
        };
    }

    /// <summary>Always null, so that it can stand in for the value that could not be read.</summary>
    private object? Report(Place place, string message)
    {
        faults.Add(place.File, place.Entry, place.Path.Length == 0 ? message : $"{place.Path}: {message}");
        return null;
    }
}
