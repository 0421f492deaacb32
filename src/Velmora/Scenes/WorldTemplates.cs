namespace Velmora.Scenes;

/// <summary>The models, effects and materials that the data refers to by name.</summary>
public static class WorldTemplates
{
    public static IReadOnlyDictionary<string, Func<Node>> Models { get; } = new[]
    {
        "planets/x013b", "planets/cindara", "planets/nivaris", "ships/pioneer", "ships/voyager", "ships/monarch", "ships/leviathan",
        "deposits/spires", "deposits/cluster", "deposits/boulders", "deposits/geode", "miner", "transport", "smelter", "crafter",
        "price-tag", "ring", "traveler-badge", "activation-burst", "delivery-label",
    }.ToDictionary(name => name, Func<Node> (name) => () => new Node(name));

    public static IReadOnlyDictionary<string, Material> Materials { get; } = new Dictionary<string, Material>
    {
        ["deposit-lit"] = new(),
        ["deposit-grey"] = new(),
    };
}
