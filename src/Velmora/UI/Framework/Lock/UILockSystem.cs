namespace Velmora.Lock;

/// <summary>
/// The one lock on the interface, held while a tutorial leads the player. It does not nest: the first unlock frees it,
/// whoever took it.
/// </summary>
public sealed class UILockSystem : IService
{
    /// <summary>Whether the running game's lock is held. Before there is a lock, nothing is locked.</summary>
    public static bool IsHeld => ServiceLocator.Instance.Resolve<UILockSystem>() is { IsLocked: true };

    public bool IsLocked { get; private set; }

    public void Initialize(ServiceLocator serviceLocator) { }

    public void Dispose() { }

    /// <returns>False when it was locked already.</returns>
    public bool Lock() => TrySet(true);

    /// <returns>False when it was free already.</returns>
    public bool Unlock() => TrySet(false);

    private bool TrySet(bool locked)
    {
        var changes = IsLocked != locked;
        IsLocked = locked;
        return changes;
    }
}
