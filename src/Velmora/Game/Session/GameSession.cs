using Velmora.Data.Boosts;
using Velmora.Data.Research;
using Velmora.Data.SaveSystem;
using Velmora.Notifications;
using Velmora.Store;
using Velmora.Tutorial;

namespace Velmora.Core;

/// <summary>One sitting of play: it owns the state, the scheduler and the save system, and starts the game's systems.</summary>
public sealed partial class GameSession : IDisposable
{
    private const int PooledRoutineStacks = 100;

    private readonly ServiceLocator _services = ServiceLocator.Instance;
    private readonly Scheduler _scheduler = new(PooledRoutineStacks);
    private readonly PlayClock _playClock = new();
    private readonly GameConfig _config;
    private readonly GameEvents _events;
    private readonly FileSave _saveSystem;
    private GameState _gameState = null!;
    private Node _despositsPositionContainer = null!;

    public GameSession(GameConfig config)
    {
        _config = config;
        _services.RegisterInstance(config);
        _services.Register<GameEvents>();
        _services.RegisterInstance(new Random(Time.LocalNow.Millisecond));
        _services.RegisterInstance(Thread.CurrentThread);
        _saveSystem = FileSave.For(config);
        _services.RegisterInstance<IScheduler>(_scheduler);
        _services.RegisterInstance(_playClock);

        _events = _services.Require<GameEvents>();
        _events.Research.Explored += Explored;
        _events.Research.PlanetaryTravel += Research_PlanetaryTravel;
        _events.Store.ShipBought += ChangeShip;
        _events.Store.FinishedPurchaseAttempt += SaveState;
        _events.Store.PurchasedOnline += SaveState;
        _events.Research.Researched += Researched;
        _events.Deposit.Activated += DepositActivated;
    }

    private IEnumerable<BoostData> RunningBoosts => _gameState.Boosts.Where(boost => boost.Reset).Select(boost => boost.Type);

    /// <summary>Starts the systems. Each finds only those before it, and their routines and handlers run in this order.</summary>
    public void Play()
    {
        // A routine takes its first step as it is scheduled, and must not live through the saved frame a second time.
        _gameState.DeltaTime = 0;
        _services.Register<MiningSystem>();
        _services.Register<TransportSystem>();
        _services.Register<AutosellSystem>();
        _services.Register<ProductionSystem>();
        _services.Register<OfflineSystem>();
        _services.Register<BoostSystem>();
        _services.Register<StoreSystem>();
        _services.Register<MissionSystem>();
        _services.Register<TutorialSystem>();
        _services.Register<NotificationsSystem>();
        _services.Register<JobScheduleSystem>();
    }

    /// <summary>Steps every routine by the time since the previous frame.</summary>
    public void Update()
    {
        var isHandedOver = _gameState.DeltaTime < 0;
        _gameState.DeltaTime = isHandedOver ? _playClock.CountFrame(atMost: -_gameState.DeltaTime) : _playClock.CountFrame();
        _scheduler.Update();
    }

    /// <summary>Waits for a running replay, because the clock marks already count the whole of it as done.</summary>
    public void SaveState() => DiskGuard.Current.Attempt(() =>
    {
        Runtime.Current.Background.Finish();
        _playClock.Register(_gameState);
        _saveSystem.Save(_gameState);
    });

    /// <inheritdoc cref="FileSave.SetAside"/>
    public IReadOnlyList<string> SetSaveAside() => _saveSystem.SetAside();

    public void Dispose()
    {
        _events.Research.Explored -= Explored;
        _events.Research.PlanetaryTravel -= Research_PlanetaryTravel;
        _events.Store.ShipBought -= ChangeShip;
        _services.Remove<GameConfig>();
        _services.Remove<GameEvents>();
        _services.Remove<JobScheduleSystem>();
    }

    private void Explored() => UpdateDeposits(_config, _gameState, _despositsPositionContainer);

    private void Research_PlanetaryTravel()
    {
        Explored();
        ResetModifiers(_gameState, _config, RunningBoosts);
    }

    private void ChangeShip(ShipData shipData)
    {
        ApplyShipModifiers(_gameState, shipData);

        // This boost lives only in the factors of its deposit, which have just been derived anew.
        foreach (var boost in RunningBoosts.OfType<DepositBoost>())
        {
            boost.UpdateRate(_gameState);
        }
    }

    private void Researched(ResearchData research) => SaveState();

    private void DepositActivated(DepositState state) => SaveState();
}
