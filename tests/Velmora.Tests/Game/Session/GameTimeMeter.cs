using System.Collections;

namespace Velmora.Tests.Game.Session;

/// <summary>Adds up the time that the scheduler hands to the economy, in frames and in replays alike.</summary>
internal sealed class GameTimeMeter
{
    private long _ticks;

    /// <summary>Starts with the game's first system, or at once when the game is being played.</summary>
    public GameTimeMeter()
    {
        var services = ServiceLocator.Instance;
        services.WaitForService<MiningSystem>(
            _ => services.Require<IScheduler>().Schedule(Count(services.Require<GameState>()), runImmediately: false));
    }

    public double Seconds => TimeSpan.FromTicks(_ticks).TotalSeconds;

    public int ReplaySteps { get; private set; }

    private IEnumerator Count(GameState state)
    {
        while (true)
        {
            Assert.True(state.DeltaTime >= 0);
            _ticks += state.DeltaTime;
            ReplaySteps += state.AdvanceTime ? 1 : 0;
            yield return null;
        }
    }
}
