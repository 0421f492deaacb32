/*
 * Handles the debug menu's switches for parts of the world. The constructor calls
 * FollowDebugToggles in debug builds that enable the menu, and from then on the events drive the
 * handlers. Parts of the planet are found by the names of its direct children, while the ships are
 * halted through _stopUpdate, which Update reads.
 */
namespace Velmora.View;

public sealed partial class GameView
{
    /// <summary>
    /// Matched as a case-sensitive substring, so a child named "Plane_01" or "Planet rim" counts as
    /// well.
    /// </summary>
    private const string PlaneName = "Plane";
    private const string MovingTreesName = "Tree group";

    // What the next press of each toggle sets.
    private bool _togglePlanetPlane;
    /// <summary>
    /// Starts as false, so the first press hides the parts.
    /// </summary>
    private bool _togglePlanetStationaryTrees;
    private bool _togglePlanetMovingTrees;
    /// <summary>
    /// Unlike the flags above this is the present state: while it is true, the ships stand still
    /// but remain visible.
    /// </summary>
    private bool _stopUpdate;

    private void FollowDebugToggles(GameEvents events)
    {
        events.Debug.TogglePlanet += DebugTogglePlanetGO;
        events.Debug.TogglePlanetPlane += DebugTogglePlanetPlane;
        events.Debug.TogglePlanetMovingTrees += DebugTogglePlanetMovingTrees;
        events.Debug.TogglePlanetStationaryTrees += DebugTogglePlanetStationaryTrees;
        events.Debug.ToggleTransportShips += DebugDisableTransportShips;
        events.Debug.ToggleDeposits += DebugToggleDeposits;
    }

    private void DebugTogglePlanetGO() => _planet?.Active = !_planet.Active;

    // Only the first: the ground is one part, and anything else that happens to be called a plane is scenery.
    private void DebugTogglePlanetPlane()
    {
        _planet?.Children.FirstOrDefault(child => child.Name.Contains(PlaneName))?.Active = _togglePlanetPlane;
        _togglePlanetPlane = !_togglePlanetPlane;
    }

    private void DebugTogglePlanetMovingTrees() =>
        TogglePlanetParts(ref _togglePlanetMovingTrees, name => name.Contains(MovingTreesName));

    /// <summary>
    /// Takes whatever is neither moving trees nor plane, so rocks or other scenery go along with
    /// the trees.
    /// </summary>
    private void DebugTogglePlanetStationaryTrees() =>
        TogglePlanetParts(ref _togglePlanetStationaryTrees, name => !name.Contains(MovingTreesName) && !name.Contains(PlaneName));

    private void DebugDisableTransportShips() => _stopUpdate = !_stopUpdate;

    private void DebugToggleDeposits()
    {
        // Each view flips its own state, so views that differ beforehand still differ afterwards.
        foreach (var view in _depositViews.Values)
        {
            view.Node.Active = !view.Node.Active;
        }
    }

    private void TogglePlanetParts(ref bool active, Func<string, bool> isMeant)
    {
        foreach (var part in _planet?.Children.Where(child => isMeant(child.Name)) ?? [])
        {
            part.Active = active;
        }

        active = !active;
    }
}
