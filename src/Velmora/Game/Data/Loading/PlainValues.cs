/*
 * Turns one JSON value into a number, text, colour, vector, curve or enumeration value through a
 * table of readers keyed by type. Covers tells whether a type belongs here and must be asked
 * first, since Describe and Read index the table without a check. Read answers null for a form
 * that does not fit, and the caller then reports the fault with the text from Describe.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Data.Loading;

/// <summary>Reads the values that refer to nothing else: numbers, texts, colours, vectors, curves and enumerations.</summary>
internal static class PlainValues
{
    /// <summary>
    /// Disallow makes an unknown key in a curve throw, which Read turns into null.
    /// </summary>
    private static readonly JsonSerializerOptions CurveOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// The readers may throw on a wrong JSON kind or an integer out of range, because Read catches
    /// it. A float too large, such as 1e39, comes back as infinity instead, hence the IsFinite
    /// tests.
    /// </summary>
    private static readonly Dictionary<Type, Format> Formats = new()
    {
        [typeof(string)] = new("a text", json => json.GetString()),
        [typeof(bool)] = new("true or false", json => json.GetBoolean()),
        [typeof(int)] = new("a whole number", json => json.GetInt32()),
        [typeof(long)] = new("a whole number", json => json.GetInt64()),
        [typeof(ulong)] = new("a whole number from 0", json => json.GetUInt64()),
        [typeof(float)] = new("a number", json => float.IsFinite(json.GetSingle()) ? json.GetSingle() : null),
        [typeof(double)] = new("a number", json => double.IsFinite(json.GetDouble()) ? json.GetDouble() : null),
        [typeof(decimal)] = new("a number", json => json.GetDecimal()),
        [typeof(Color)] = new("a colour such as #FFCB45", json => Color.TryParse(json.GetString(), out var color) ? color : null),
        [typeof(Vector2)] = new("[x, y]", json => Numbers(json) is [var x, var y] ? new Vector2(x, y) : null),
        [typeof(Vector3)] = new("[x, y, z]", json => Numbers(json) is [var x, var y, var z] ? new Vector3(x, y, z) : null),
        [typeof(Vector2Int)] = new(
            "[x, y] in whole numbers",
            json => json.GetArrayLength() == 2 ? new Vector2Int(json[0].GetInt32(), json[1].GetInt32()) : null),
        [typeof(AnimationCurve)] = new(
            "a curve with keys of time, value, inTangent and outTangent",
            json => json.Deserialize<AnimationCurve>(CurveOptions)),
    };

    public static bool Covers(Type type) => type.IsEnum || Formats.ContainsKey(type);

    public static string Describe(Type type) =>
        type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}" : Formats[type].Description;

    /// <summary>The value, or null when the JSON is not of the type's form.</summary>
    public static object? Read(Type type, JsonElement json)
    {
        try
        {
            // IsDefined matches the exact name, so for an importance "Low" passes while "low" and
            // "3" give null; Enum.Parse alone would accept "3".
            return !type.IsEnum ? Formats[type].Read(json)
                : json.GetString() is { } name && Enum.IsDefined(type, name) ? Enum.Parse(type, name)
                : null;
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Throws when the JSON is no list or an element is no number, and relies on Read to catch it.
    /// </summary>
    private static float[] Numbers(JsonElement json) => [.. json.EnumerateArray().Select(number => number.GetSingle())];

    private sealed record Format(string Description, Func<JsonElement, object?> Read);
}
