using Velmora.Data.Research;

namespace Velmora.Events;

/// <summary>Research nodes and their effects on the world.</summary>
public sealed class ResearchEvents
{
    /// <summary>Not raised for planetary travel, which is never recorded.</summary>
    public event Action<ResearchData>? Researched;

    public event Action<ResearchData>? Locked;

    public event Action? Explored;

    public event Action? SmelterUnlocked;

    public event Action? CrafterUnlocked;

    public event Action? PlanetaryTravel;

    public void OnResearched(ResearchData research) => Researched?.Invoke(research);

    public void OnLocked(ResearchData research) => Locked?.Invoke(research);

    public void OnExplored() => Explored?.Invoke();

    public void OnSmelterUnlocked() => SmelterUnlocked?.Invoke();

    public void OnCrafterUnlocked() => CrafterUnlocked?.Invoke();

    public void OnPlanetaryTravel() => PlanetaryTravel?.Invoke();
}
