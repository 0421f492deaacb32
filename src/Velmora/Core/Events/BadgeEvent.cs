using System.Collections.Concurrent;

namespace Velmora.Events;

public enum eBadge
{
    None,
    Research,
    RankUpAble,
    Traveller,
    TravellerNew,
    CratesFree,
    CratesAdsFree,
    BoosterFree,
    BoosterAdsFree,
}

public readonly record struct BadgeData(eBadge Badge, bool IsShow, string Value);

/// <summary>
/// The "something new here" marks. The last state of each is kept, so that a badge shown later can ask for it. Timed jobs
/// raise changes too, so any thread may call in.
/// </summary>
public sealed class BadgeEvent
{
    private readonly ConcurrentDictionary<eBadge, Action<bool, string>?> _dictBadgeStateChanged = [];
    private readonly ConcurrentDictionary<eBadge, BadgeData> _dictBadgeCache = [];

    public void ListenEvent(eBadge badge, Action<bool, string> handler) =>
        _dictBadgeStateChanged.AddOrUpdate(badge, handler, (_, handlers) => handlers + handler);

    public void RemoveEvent(eBadge badge, Action<bool, string> handler) =>
        _dictBadgeStateChanged.AddOrUpdate(badge, _ => null, (_, handlers) => handlers - handler);

    public void OnBadgeChanged(eBadge badge, bool isBadge, string value = "")
    {
        _dictBadgeStateChanged.GetValueOrDefault(badge)?.Invoke(isBadge, value);

        // Every delivery repeats a badge's state, and storing it again would allocate.
        var state = new BadgeData(badge, isBadge, value);
        if (_dictBadgeCache.GetValueOrDefault(badge) != state)
        {
            _dictBadgeCache[badge] = state;
        }
    }

    public bool IsRaised(eBadge badge) => _dictBadgeCache.TryGetValue(badge, out var last) && last.IsShow;

    /// <summary>Tells the listeners the last state again; a badge that was never raised is hidden.</summary>
    public void ReFiredEvent(eBadge badge)
    {
        var last = _dictBadgeCache.GetValueOrDefault(badge, new(badge, false, ""));
        _dictBadgeStateChanged.GetValueOrDefault(badge)?.Invoke(last.IsShow, last.Value);
    }
}
