namespace Velmora.Core;

/// <summary>A service of the running game, which the locator creates once the state is loaded.</summary>
public abstract class GameSystem : IService
{
    protected GameState State { get; private set; } = null!;

    protected GameEvents Events { get; private set; } = null!;

    protected IScheduler Scheduler { get; private set; } = null!;

    public void Initialize(ServiceLocator services)
    {
        State = services.Require<GameState>();
        Events = services.Require<GameEvents>();
        Scheduler = services.Require<IScheduler>();
        Start();
    }

    /// <summary>Unsubscribes. Routines that are already scheduled go on.</summary>
    public abstract void Dispose();

    /// <summary>Resumes what the saved state says is running, and subscribes.</summary>
    protected abstract void Start();
}
