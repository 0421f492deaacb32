using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.State;

/// <summary>A saved record that keeps references as ids, or has other work to do around a save or a load.</summary>
public interface ISaveHooks
{
    void OnBeforeSerialize() { }

    void OnAfterDeserialize() { }
}

/// <summary>
/// The JSON form of the state. A record saves its public fields, and its private ones marked <see cref="JsonIncludeAttribute"/>,
/// under their own names. Properties are never saved, which makes them the place for run-time values.
/// </summary>
public static class StateJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SaveFieldsOnly } },
    };

    public static string Serialize(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Deserialize<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    private static void SaveFieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        foreach (var member in info.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToArray())
        {
            info.Properties.Remove(member);
        }

        // A record's own constructors look assets up and raise events; reading one back must do neither.
        var type = info.Type;
        var blank = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []);
        info.CreateObject = () => blank?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        if (type.IsAssignableTo(typeof(ISaveHooks)))
        {
            info.OnSerializing = static record => ((ISaveHooks)record).OnBeforeSerialize();
            info.OnDeserialized = static record => ((ISaveHooks)record).OnAfterDeserialize();
        }
    }
}
