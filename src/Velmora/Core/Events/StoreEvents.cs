/*
 * Relays the stages and results of store purchases, one event per method. No order is enforced and
 * no stage implies another: raising PurchaseSuccess, for instance, does not raise
 * FinishedPurchaseAttempt, so the raiser must make both calls if both are wanted.
 */
namespace Velmora.Events;

/// <summary>Store products being granted.</summary>
public sealed class StoreEvents
{
    public event Action<ShipData>? ShipBought;

    public event Action? AttemptingPurchase;

    public event Action? FinishedPurchaseAttempt;

    public event Action? PurchaseSuccess;

    /// <summary>
    /// Carries no reason and no product, so a handler can tell only that a purchase failed.
    /// </summary>
    public event Action? PurchaseFailure;

    public event Action? PurchasedOnline;

    public event Action? AstronautOfferActivate;

    public event Action? SciencePointsPurchased;

    public event Action? RemoveAdsPurchased;

    public void OnShipBought(ShipData ship) => ShipBought?.Invoke(ship);

    public void OnAttemptingPurchase() => AttemptingPurchase?.Invoke();

    public void OnFinishedPurchaseAttempt() => FinishedPurchaseAttempt?.Invoke();

    public void OnPurchaseSuccess() => PurchaseSuccess?.Invoke();

    public void OnPurchaseFailure() => PurchaseFailure?.Invoke();

    public void OnPurchasedOnline() => PurchasedOnline?.Invoke();

    public void OnAstronautOfferActivate() => AstronautOfferActivate?.Invoke();

    public void OnSciencePointsPurchased() => SciencePointsPurchased?.Invoke();

    public void OnRemoveAdsPurchased() => RemoveAdsPurchased?.Invoke();
}
