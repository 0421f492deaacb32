namespace Velmora.Events;

/// <summary>Owned ores, alloys and items. During a catch-up these arrive on its worker thread.</summary>
public sealed class ResourcesEvents
{
    public event Action<IResourceItem>? Selected;

    public event Action<IResourceItem>? Created;

    /// <summary>The player switched the entry's auto-sell.</summary>
    public event Action<IResourceItem>? Auto;

    public event Action<IResourceItem>? Sell;

    /// <summary>A ship unloaded: once for each ore of its deposit, even for an amount of 0.</summary>
    public event Action<IResourceItem, double, DepositState>? Delivered;

    public event Action<IResourceItem, double>? Produced;

    public event Action? MenuOpened;

    public event Action? MenuClosed;

    public event Action? ActivateSlider;

    public void OnSelected(IResourceItem item) => Selected?.Invoke(item);

    public void OnCreated(IResourceItem item) => Created?.Invoke(item);

    public void OnAuto(IResourceItem item) => Auto?.Invoke(item);

    public void OnSell(IResourceItem item) => Sell?.Invoke(item);

    public void OnDelivered(IResourceItem item, double amount, DepositState deposit) => Delivered?.Invoke(item, amount, deposit);

    public void OnProduced(IResourceItem item, double amount) => Produced?.Invoke(item, amount);

    public void OnMenuOpened() => MenuOpened?.Invoke();

    public void OnMenuClosed() => MenuClosed?.Invoke();

    public void OnActivateSlider() => ActivateSlider?.Invoke();
}
