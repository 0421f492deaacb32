namespace Velmora.UI;

/// <summary>Switches its node on and off as a badge is raised and cleared. The node must start active.</summary>
/// <param name="badgeAmount">Takes the badge's value.</param>
public sealed class BadgeUI(eBadge badge, Label? badgeAmount = null, bool isShowValue = false) : Component
{
    private readonly MainThread _mainThread = Runtime.Current.MainThread;
    private BadgeEvent? _channel;
    private volatile bool _isRaised;
    private volatile string _value = "";
    private bool _isApplying;

    /// <summary>May be called from any thread. The scene changes on the main thread, to the latest state.</summary>
    public void BadgeChanged(bool isBadge, string value)
    {
        (_isRaised, _value) = (isBadge, value);
        if (_mainThread.IsCurrent)
        {
            Apply();
        }
        else
        {
            _mainThread.Post(Apply);
        }
    }

    protected override void OnCreate()
    {
        _channel = ServiceLocator.Instance.Require<GameEvents>().Badge;
        _channel.ListenEvent(badge, BadgeChanged);
    }

    protected override void OnEnable()
    {
        // While a change is being announced, the channel still remembers the state before it.
        if (!_isApplying)
        {
            _channel?.ReFiredEvent(badge);
        }
    }

    protected override void OnDestroy() => _channel?.RemoveEvent(badge, BadgeChanged);

    private void Apply()
    {
        _isApplying = true;
        Node.Active = _isRaised;
        _isApplying = false;
        if (badgeAmount is not null)
        {
            (badgeAmount.Text, badgeAmount.Enabled) = (_value, isShowValue);
        }
    }
}
