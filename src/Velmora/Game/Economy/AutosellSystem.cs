/*
 * Three resource events lead to one sale routine, which does nothing unless the item's switch is
 * on. Start subscribes the handlers and Dispose must remove the same ones.
 */
namespace Velmora.Core;

/// <summary>Sells whatever has its auto-sell switch on: the stock when the switch is thrown, and then all that arrives.</summary>
public sealed class AutosellSystem : GameSystem
{
    public void ResourcesAuto(IResourceItem item) => ResourceProduced(item, item.Amount);

    public void ResourceDelivered(IResourceItem item, double amount, DepositState deposit) => ResourceProduced(item, amount);

    public void ResourceProduced(IResourceItem item, double amount)
    {
        if (item.Auto)
        {
            // The amount must already be in the stock, or this takes it below zero. Throwing the
            // switch on 12 units worth 3 each leaves 0 and pays 36.
            item.Amount -= amount;
            State.Wallet.Gain(item.Value * amount, runCollectAnim: false, Events.Wallet);
        }
    }

    public override void Dispose()
    {
        Events.Resources.Auto -= ResourcesAuto;
        Events.Resources.Delivered -= ResourceDelivered;
        Events.Resources.Produced -= ResourceProduced;
    }

    protected override void Start()
    {
        Events.Resources.Auto += ResourcesAuto;
        Events.Resources.Delivered += ResourceDelivered;
        Events.Resources.Produced += ResourceProduced;
    }
}
