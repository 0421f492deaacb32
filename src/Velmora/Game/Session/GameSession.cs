using Velmora.Data.Research;
using Velmora.Data.SaveSystem;
using Velmora.Notifications;

namespace Velmora.Core;

/// <summary>One sitting of play: it owns the state, the scheduler and the save system, and starts the game's systems.</summary>
public sealed partial class GameSession : IDisposable
{
    private const int PooledRoutineStacks = 100;

    private readonly ServiceLocator _services = ServiceLocator.Instance;
    private readonly Scheduler _scheduler = new(PooledRoutineStacks);
    private readonly GameConfig _config;
    private readonly GameEvents _events;
    private readonly FileSave _saveSystem;
    private DateTime _lastTime = Time.UtcNow;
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

        _events = _services.Require<GameEvents>();
        _events.Research.Explored += Explored;
        _events.Research.PlanetaryTravel += Research_PlanetaryTravel;
        _events.Store.ShipBought += ChangeShip;
        _events.Store.FinishedPurchaseAttempt += SaveState;
        _events.Store.PurchasedOnline += SaveState;
        _events.Research.Researched += Researched;
        _events.Deposit.Activated += DepositActivated;
    }

    /// <summary>Starts the systems. Each finds only those before it, and their routines and handlers run in this order.</summary>
    public void Play()
    {
        _services.Register<MiningSystem>();
        _services.Register<TransportSystem>();
        _services.Register<AutosellSystem>();
        _services.Register<ProductionSystem>();
        _services.Register<NotificationsSystem>();
        _services.Register<JobScheduleSystem>();
    }

    /// <summary>Steps every routine by the time since the previous frame.</summary>
    public void Update()
    {
        var now = Time.UtcNow;
        _gameState.DeltaTime = _gameState.DeltaTime < 0 ? -_gameState.DeltaTime : Math.Max((now - _lastTime).Ticks, 0);
        _lastTime = now;
        _scheduler.Update();
    }

    public void SaveState() => _saveSystem.Save(_gameState);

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

    private void Explored() => DepositPlacement.UpdateDeposits(_config, _gameState, _despositsPositionContainer);

    private void Research_PlanetaryTravel()
    {
        Explored();
        ResetModifiers(_gameState, _config);
    }

    private void ChangeShip(ShipData shipData) => ApplyShipModifiers(_gameState, shipData);

    private void Researched(ResearchData research) => SaveState();

    private void DepositActivated(DepositState state) => SaveState();
}
