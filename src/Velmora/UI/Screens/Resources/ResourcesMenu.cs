/*
 * Keeps the three resource lists in step with what the player owns and switches between them.
 * Loading lists the present stock, selects the first tab and subscribes; later, a created resource
 * leads to another full pass, and travel to another planet empties the lists. Repeating the pass
 * does no harm, because Follow adds just the rows that are missing.
 */
namespace Velmora.UI.Menus;

/// <summary>What the player owns, and selling it.</summary>
public sealed partial class ResourcesMenu : MenuWithCustomAnimation
{
    private readonly MainThread _mainThread = Runtime.Current.MainThread;
    private GameState _state = null!;
    private GameEvents _events = null!;
    /// <summary>
    /// Matches no tab, so the first call of SetListContainers goes through instead of returning
    /// early.
    /// </summary>
    private int _currentTabSelected = -1;

    /// <summary>
    /// Read anew on each pass, in the same order as the tabs: ores, alloys, items.
    /// </summary>
    private IReadOnlyList<IResourceItem>[] OwnedByTab => [_state.Resources.Ores, _state.Resources.Alloys, _state.Resources.Items];

    public override void OnMenuLoaded()
    {
        base.OnMenuLoaded();
        _state = ServiceLocator.Instance.Require<GameState>();
        _events = ServiceLocator.Instance.Require<GameEvents>();
        ListWhatIsOwned();
        SetListContainers(0);
        _events.Resources.Created += ResourcesCreated;
        _events.Research.PlanetaryTravel += OnPlanetaryTravel;
    }

    public void TabPressed(int i)
    {
        // The sound belongs to the tap; loading calls SetListContainers directly and stays silent.
        SetListContainers(i);
        UISoundType.SwitchCategory.Play();
    }

    public void SetListContainers(int i)
    {
        if (i == _currentTabSelected)
        {
            return;
        }

        _currentTabSelected = _tabArray.Selected = i;
        for (var tab = 0; tab < _tabList.Length; tab++)
        {
            _tabList[tab].Node.Active = tab == i;
        }
    }

    /// <summary>May be called on the thread of a catch-up, and more may have been created by the time the row is made.</summary>
    public void ResourcesCreated(IResourceItem item) => _mainThread.Post(ListWhatIsOwned);

    public void OnPlanetaryTravel() => Array.ForEach(_tabList, list => list.Clear());

    protected override void OnDestroy()
    {
        _events.Resources.Created -= ResourcesCreated;
        _events.Research.PlanetaryTravel -= OnPlanetaryTravel;
    }

    private void ListWhatIsOwned()
    {
        foreach (var (list, owned) in _tabList.Zip(OwnedByTab))
        {
            list.Follow(owned);
        }
    }
}
