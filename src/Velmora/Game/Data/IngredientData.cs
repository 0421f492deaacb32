using Velmora.Data.Loading;

namespace Velmora.Data;

/// <summary>Anything the player can own a quantity of: an ore, an alloy or an item.</summary>
public abstract class IngredientData : DataAsset
{
    [Term]
    public required string Name { get; set; }

    public required Sprite Image { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>The player's record of this ingredient; null when there is none and none is to be created.</summary>
    public abstract IResourceItem? GetResourceItem(bool create);

    /// <summary>The player's record of this ingredient, created when there is none yet.</summary>
    public IResourceItem GetResourceItem() => GetResourceItem(create: true)!;

    public void UpdateName(string name) => Name = name;

    private protected static GameState State => ServiceLocator.Instance.Require<GameState>();

    private protected T? FindRecord<T>(List<T> owned)
        where T : class, IResourceItem
    {
        foreach (var record in owned)
        {
            if (record.Asset == this)
            {
                return record;
            }
        }

        return null;
    }

    private protected static T AddRecord<T>(List<T> owned, T record, IngredientData[] table)
        where T : IResourceItem
    {
        owned.Add(record);
        owned.Sort((a, b) => Array.IndexOf(table, a.Asset).CompareTo(Array.IndexOf(table, b.Asset)));
        ServiceLocator.Instance.Require<GameEvents>().Resources.OnCreated(record);
        return record;
    }
}
