/*
 * Relays six switches, each through its own method and event. A raise carries no on or off value
 * and none is kept here, so whatever state a switch has must live with its subscribers.
 */
namespace Velmora.Events;

/// <summary>The debug panel's switches on the world view.</summary>
public sealed class DebugEvents
{
    public event Action? TogglePlanet;

    public event Action? TogglePlanetPlane;

    public event Action? TogglePlanetStationaryTrees;

    public event Action? TogglePlanetMovingTrees;

    public event Action? ToggleTransportShips;

    public event Action? ToggleDeposits;

    public void OnPlanetToogle() => TogglePlanet?.Invoke();

    public void OnPlanetTooglePlane() => TogglePlanetPlane?.Invoke();

    public void OnPlanetToogleStationaryTrees() => TogglePlanetStationaryTrees?.Invoke();

    public void OnPlanetToogleMovingTrees() => TogglePlanetMovingTrees?.Invoke();

    public void OnToggleTransportShips() => ToggleTransportShips?.Invoke();

    public void OnToggleDeposits() => ToggleDeposits?.Invoke();
}
