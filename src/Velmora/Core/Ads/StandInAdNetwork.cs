namespace Velmora.Advertisements;

/// <summary>The built-in ad network: a short spot that pays at its end, and can be closed early without pay.</summary>
public sealed class StandInAdNetwork : Component, IAdNetwork
{
    public const float SpotSeconds = 5;

    // Time spent minimised is not time spent watching.
    private const float LongestWatchedFrame = 1;

    private static readonly AdError Unavailable = new(1, "No video is available");

    public event Action? Opened;

    public event Action? Started;

    public event Action<string>? Clicked;

    public event Action? Ended;

    public event Action<string>? Rewarded;

    public event Action? Closed;

    public event Action<AdError>? ShowFailed;

    public event Action<bool>? AvailabilityChanged;

    /// <summary>The placement whose spot is on screen, or null.</summary>
    public string? Placement { get; private set; }

    public bool IsShowing => Placement is not null;

    public float SecondsLeft { get; private set; }

    /// <summary>Switched off, the network behaves like one that has nothing to show.</summary>
    public bool IsStocked
    {
        get;
        set
        {
            field = value;
            AvailabilityChanged?.Invoke(IsVideoAvailable);
        }
    } = true;

    public bool IsVideoAvailable => IsStocked && !IsShowing;

    public void ShowVideo(string placement)
    {
        if (!IsVideoAvailable)
        {
            ShowFailed?.Invoke(Unavailable);
            return;
        }

        Placement = placement;
        SecondsLeft = SpotSeconds;
        AvailabilityChanged?.Invoke(false);
        Opened?.Invoke();
        Started?.Invoke();
    }

    /// <summary>The player tapped the spot itself.</summary>
    public void Click()
    {
        if (Placement is { } placement)
        {
            Clicked?.Invoke(placement);
        }
    }

    /// <summary>Takes the spot off the screen. Before its end, that forfeits the reward.</summary>
    public void Close()
    {
        if (IsShowing)
        {
            Placement = null;
            Closed?.Invoke();
            AvailabilityChanged?.Invoke(IsVideoAvailable);
        }
    }

    protected override void Update()
    {
        if (Placement is not { } placement)
        {
            return;
        }

        SecondsLeft = Math.Max(0, SecondsLeft - Math.Min(Time.UnscaledDeltaTime, LongestWatchedFrame));
        if (SecondsLeft == 0)
        {
            try
            {
                Ended?.Invoke();
                Rewarded?.Invoke(placement);
            }
            finally
            {
                Close();
            }
        }
    }
}
