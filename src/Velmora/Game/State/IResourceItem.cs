namespace Velmora.State;

/// <summary>An owned ore, alloy or item.</summary>
public interface IResourceItem
{
    IngredientData Asset { get; }

    Sprite Image { get; }

    Color Tint { get; }

    string Name { get; }

    double Amount { get; set; }

    /// <summary>The cash that one unit sells for.</summary>
    float Value { get; }

    /// <summary>Whether it is sold as it arrives.</summary>
    bool Auto { get; set; }
}
