using Velmora.Data.Research;

namespace Velmora.State;

// The questions that badges and buttons ask of the state.
public sealed partial class GameState
{
    public bool IsResearchable(ResearchData research) => !Research.Contains(research) && research.CanExecute(this);

    public bool HasResearchable() => Array.Exists(Config.Research, research => research.Enabled && IsResearchable(research));

    /// <summary>True when a collected traveler is new to the player or can be promoted.</summary>
    public bool HasAstronautBadge() =>
        Astronauts.Exists(traveler => traveler is { Collected: true, Astronaut: not null }
            && (!AstronautsViewed.Contains(traveler.Astronaut.Name)
                || (traveler.CanSpendCards() && Wallet.SciencePoints >= traveler.RequiredSciencePts)));
}
