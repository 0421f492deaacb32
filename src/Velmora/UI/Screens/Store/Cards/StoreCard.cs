/*
 * Handles what happens to a store card around a purchase: the click, the dark look and the state
 * of the buy button. A subclass calls Connect with its product and the store; the first call adds
 * the grey effect and subscribes to the two purchase events. AddListeners attaches the click
 * separately, so a card can follow purchases without taking clicks. The button is on only while
 * the card is neither locked nor dark, and both changes go through UpdateButton.
 */
using Velmora.Store;

namespace Velmora.UI.MenuElements.StoreMenu;

/// <summary>What all the store's cards share: a button that asks for the product, and going dark during a grant.</summary>
public abstract class StoreCard : Component
{
    private readonly Greyed _darkness = new() { Enabled = false };
    private StoreEvents? _storeEvents;

    public ProductState ProductState { get; private protected set; } = null!;

    /// <summary>Whether the card wears the look of an offer.</summary>
    public bool IsSpecialOfferActive { get; private protected set; }

    private protected StoreSystem Store { get; private set; } = null!;

    private protected abstract Button BuyButton { get; }

    /// <summary>Whether there is nothing to be had at present, so that the button stays off after a grant.</summary>
    private protected bool IsLocked
    {
        get;
        set
        {
            field = value;
            // A card unlocked in the middle of a purchase attempt stays off here, because the
            // darkness still counts.
            UpdateButton();
        }
    }

    public bool IsInitialized() => _storeEvents is not null;

    public void AddListeners()
    {
        // Removing first keeps a single subscription however often this is called; otherwise one
        // click would ask for the product twice.
        RemoveListeners();
        BuyButton.Clicked += OnButtonClick;
    }

    public void RemoveListeners() => BuyButton.Clicked -= OnButtonClick;

    public void DarkenVisualElements(bool flag)
    {
        _darkness.Enabled = flag;
        UpdateButton();
    }

    protected override void OnDestroy()
    {
        RemoveListeners();
        _storeEvents?.AttemptingPurchase -= OnAttemptingPurchase;
        _storeEvents?.FinishedPurchaseAttempt -= OnFinishedPurchaseAttempt;
    }

    private protected void Connect(ProductState productState, StoreSystem store)
    {
        (ProductState, Store) = (productState, store);
        // Later calls only swap the product and the store; subscribing again would run each
        // handler twice per event.
        if (_storeEvents is null)
        {
            Node.Add(_darkness);
            _storeEvents = ServiceLocator.Instance.Require<GameEvents>().Store;
            _storeEvents.AttemptingPurchase += OnAttemptingPurchase;
            _storeEvents.FinishedPurchaseAttempt += OnFinishedPurchaseAttempt;
        }
    }

    /// <summary>
    /// An id without a catalog entry counts as 0, while PriceText shows an empty text for it.
    /// </summary>
    private protected decimal PriceOf(string productID) => Store.GetProductCatalogItem(productID)?.Price ?? 0;

    private protected string PriceText(string productID) =>
        Store.GetProductCatalogItem(productID) is { } entry ? $"${entry.Price}" : "";

    private protected virtual void OnButtonClick() => Store.PurchaseProduct(ProductState);

    private void OnAttemptingPurchase() => DarkenVisualElements(true);

    private void OnFinishedPurchaseAttempt() => DarkenVisualElements(false);

    private void UpdateButton() => BuyButton.Interactable = !IsLocked && !_darkness.Enabled;
}
