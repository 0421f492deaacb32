using System.Reflection;

namespace Velmora.Playtest.Shots;

/// <summary>Marks a public static method that takes a <see cref="Shoot"/>. Its pictures are named after it.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ScenarioAttribute(string name) : Attribute
{
    public string Name => name;

    public static IEnumerable<(string Name, Action<Shoot> Play)> FindAll() =>
        from type in Assembly.GetExecutingAssembly().GetTypes()
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        from scenario in method.GetCustomAttributes<ScenarioAttribute>()
        orderby scenario.Name
        select (scenario.Name, method.CreateDelegate<Action<Shoot>>());
}
