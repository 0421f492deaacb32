using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Data.Loading;

/// <summary>What may be authored for each definition type, worked out once from its declaration.</summary>
internal static class Schema
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, AuthoredMember>> Members = [];
    private static readonly ConcurrentDictionary<Type, Dictionary<string, Type>> Kinds = [];

    /// <summary>The public fields and writable properties, by their keys in the data.</summary>
    public static IReadOnlyDictionary<string, AuthoredMember> MembersOf(Type type) =>
        Members.GetOrAdd(type, static type => type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => member is FieldInfo or PropertyInfo { SetMethod.IsPublic: true })
            .Where(member => !member.IsDefined(typeof(JsonIgnoreAttribute)))
            .Select(member => new AuthoredMember(member))
            .ToDictionary(member => member.Key));

    /// <summary>The classes that can stand where the type is asked for, by their names.</summary>
    public static IReadOnlyDictionary<string, Type> KindsOf(Type type) =>
        Kinds.GetOrAdd(type, static type => type.Assembly.GetTypes()
            .Where(kind => !kind.IsAbstract && kind.IsAssignableTo(type))
            .ToDictionary(kind => kind.Name));

    /// <summary>The element type of an array or list, or null for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var element] && type.IsAssignableTo(typeof(System.Collections.IEnumerable)) ? element
        : null;

    public static object MakeList(Type listType, IReadOnlyList<object> values)
    {
        var array = Array.CreateInstance(ElementOf(listType)!, values.Count);
        for (var i = 0; i < values.Count; i++)
        {
            array.SetValue(values[i], i);
        }

        return listType.IsInstanceOfType(array) ? array : Activator.CreateInstance(listType, args: [array])!;
    }
}

/// <summary>One authored field or property, with the checks declared on it.</summary>
internal sealed class AuthoredMember(MemberInfo member)
{
    public string Key { get; } =
        member.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? JsonNamingPolicy.CamelCase.ConvertName(member.Name);

    public Type Type { get; } = member is PropertyInfo property ? property.PropertyType : ((FieldInfo)member).FieldType;

    public bool IsRequired { get; } = member.IsDefined(typeof(RequiredMemberAttribute));

    public bool IsTerm { get; } = member.IsDefined(typeof(TermAttribute));

    public string? TableFile { get; } = member.GetCustomAttribute<TableAttribute>()?.File;

    public InRangeAttribute? Range { get; } = member.GetCustomAttribute<InRangeAttribute>();

    public CountAttribute? Count { get; } = member.GetCustomAttribute<CountAttribute>();

    public Func<object, object?> Get { get; } =
        member is PropertyInfo property ? property.GetValue : ((FieldInfo)member).GetValue;

    public Action<object, object?> Set { get; } =
        member is PropertyInfo property ? property.SetValue : ((FieldInfo)member).SetValue;
}
