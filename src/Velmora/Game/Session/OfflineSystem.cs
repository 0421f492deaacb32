/// <summary>Keeps the operation running while the game is away: a return measures, replays and reports the absence.</summary>
public sealed partial class OfflineSystem : GameSystem
{
    private const float TicksPerHour = TimeSpan.TicksPerHour;
    private const long LongAbsence = 7 * TimeSpan.TicksPerDay;

    private readonly ServiceLocator _services = ServiceLocator.Instance;
    private PlayClock _playClock = null!;
    private bool _offlineLock;
    private int _departures;

    /// <summary>Those of the last return that was long enough to be reported.</summary>
    public AwayEarnings? Earnings { get; private set; }

    protected override void Start()
    {
        _playClock = _services.Require<PlayClock>();
        Events.Application.Quit += RegisterPlayTime;
        Events.Application.Focus += ApplicationFocus;

        // A new game cannot wait for the server to set its marks: the player may have left before it answers.
        if (State.DeviceStartTime <= 0)
        {
            TakeTimeAway(serverNow: 0);
        }

        // Starting the game is a return too. It waits for the last system, so that boosts and missions are replayed as well.
        _services.WaitForService<JobScheduleSystem>(_ => ApplicationFocus(true));
    }

    public override void Dispose()
    {
        Events.Application.Quit -= RegisterPlayTime;
        Events.Application.Focus -= ApplicationFocus;
    }

    public void ApplicationFocus(bool focus)
    {
        if (!focus)
        {
            _offlineLock = false;
            _departures++;
            RegisterPlayTime();
        }
        else if (!_offlineLock)
        {
            _offlineLock = true;
            _playClock.SkipToNow();
            AskServerTime(HandleReturn);
        }
    }

    public void RegisterPlayTime() => _playClock.Register(State);

    private void HandleReturn(long serverNow)
    {
        var away = TakeTimeAway(serverNow);
        if (away < StepTicks)
        {
            return;
        }

        var cap = (long)(State.IdleTime * TicksPerHour);
        var earnings = away > TimeSpan.TicksPerMinute ? new AwayEarnings(State) : null;
        Replay(Math.Min(away, cap), sparesBoosts: false, earnings);
        if (earnings is not null)
        {
            Earnings = earnings;
            _services.WaitForService<IWelcomeBackPopup>(popup => Welcome(popup, away, cap));
        }
    }

    // Answers the time that no frame has covered, and moves the marks past it so that it is never answered again.
    private long TakeTimeAway(long serverNow)
    {
        _playClock.SkipToNow();
        RegisterPlayTime();

        // Until the server has answered once, its mark is a copy of the device's and says nothing about its clock.
        var hasServerMark = State.ServerStartTime > 0 && State.ServerStartTime != State.DeviceStartTime;
        var deviceNow = Time.UtcNow.Ticks;
        var (now, start, played) = serverNow != 0 && hasServerMark
            ? (serverNow, State.ServerStartTime, State.ServerPlayTime)
            : (deviceNow, State.DeviceStartTime, State.DevicePlayTime);
        var away = start > 0 ? Math.Max(0, now - start - played) : 0;

        // Without an answer the server's mark moves on by what was counted, so that the difference between the two clocks
        // is not mistaken for time away once the server answers again.
        var estimate = hasServerMark ? State.ServerStartTime + State.ServerPlayTime + away : deviceNow;
        State.ServerStartTime = serverNow != 0 ? serverNow : estimate;
        State.DeviceStartTime = deviceNow;
        State.ServerPlayTime = State.DevicePlayTime = 0;
        return away;
    }

    private void Welcome(IWelcomeBackPopup popup, long away, long cap)
    {
        popup.SetOfflineTime(Math.Min(away, cap) / TimeSpan.TicksPerMinute, max: cap < away);
        if (away > LongAbsence)
        {
            popup.SetShowSevenDaysAwayPopup();
        }

        if (_services.Resolve<ITutorialStatus>() is not { HasUnfinishedTutorial: true })
        {
            popup.ShowWelcomeBack();
        }
    }
}
