/*
 * Fills the menu with one row per boost when it is loaded, and replaces the idle-time row once ads
 * are removed. The rows refresh themselves, so the menu keeps hold only of the row that it may
 * have to replace.
 */
using Velmora.Data.Boosts;

namespace Kelvasse.UI.Menus;

/// <summary>The boosts and the ways to start them.</summary>
public sealed partial class BoostsMenu : MenuWithCustomAnimation
{
    private GameState _gameState = null!;
    private StoreEvents _storeEvents = null!;
    private BoostItemDisplay? _idleTimeBoostDisplay;

    public override void OnMenuLoaded()
    {
        base.OnMenuLoaded();
        _gameState = ServiceLocator.Instance.Require<GameState>();
        _storeEvents = ServiceLocator.Instance.Require<GameEvents>().Store;
        // Comes after the two lookups, because InstantiateBoost reads both fields.
        Array.ForEach(_gameState.Boosts, InstantiateBoost);
    }

    public void InstantiateBoost(BoostState boost)
    {
        var hasSecondButton = boost.Type is IdleTimeBoost && !_gameState.RemoveAds;
        var row = AddRow(boost, hasSecondButton);
        // Only a row with a price button has to change when ads are removed.
        if (hasSecondButton)
        {
            _idleTimeBoostDisplay = row;
            _storeEvents.RemoveAdsPurchased += RemoveAdsPurchased;
        }
    }

    /// <summary>Idle time is free from now on, so its row gives way to one that asks no price.</summary>
    public void RemoveAdsPurchased()
    {
        _storeEvents.RemoveAdsPurchased -= RemoveAdsPurchased;
        if (_idleTimeBoostDisplay is { } old)
        {
            // Read before the old row is destroyed, so that the new one can take the same place in
            // the list.
            var place = old.Node.SiblingIndex;
            old.Node.Destroy();
            AddRow(old.Boost, hasSecondButton: false).Node.SiblingIndex = place;
            _idleTimeBoostDisplay = null;
        }
    }

    protected override void OnDestroy() => _storeEvents.RemoveAdsPurchased -= RemoveAdsPurchased;

    private BoostItemDisplay AddRow(BoostState boost, bool hasSecondButton)
    {
        var row = BoostItemDisplay.Create(hasSecondButton);
        // The boost is set before the row joins the list, because the row's updates read it.
        row.Initialize(boost);
        _content.AddChild(row.Node);
        return row;
    }
}
