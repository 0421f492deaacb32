/*
 * Tracks the menu's focus and passes its life-cycle events to listeners. Loading gathers listeners
 * from the menu's node, AddListener and RemoveListener change the set afterwards, and every notice
 * goes out through Notify. The selected control is remembered when focus is lost and restored when
 * it returns, but Begin forgets it at each new show or hide.
 */
namespace Thornquill.UI;

// Focus, and telling the listeners.
public abstract partial class Menu
{
    private readonly MultitypeSet _eventListeners = new();
    private Node? _lastSelected;

    public bool EventsEnabled { get; init; } = true;

    public bool HasFocus { get; private set; }

    /// <summary>Keeps focus from the menus in lower layers while this one has it.</summary>
    public bool ShouldSwallowFocus { get; set; }

    /// <summary>The control selected when the menu gains focus.</summary>
    public Node? FirstSelected { get; set; }

    public void AddListener<T>(T listener)
        where T : class => _eventListeners.Add(listener);

    public void RemoveListener<T>(T listener)
        where T : class => _eventListeners.Remove(listener);

    public void OnFocusedMenu() => Notify<IOnMenuFocused>(static listener => listener.OnMenuFocused());

    public void OnUnfocusedMenu() => Notify<IOnMenuUnfocused>(static listener => listener.OnMenuUnfocused());

    internal void GainFocus(EventSystem events)
    {
        HasFocus = true;
        // With nothing remembered and no FirstSelected, this clears the selection.
        events.Selected = _lastSelected ?? FirstSelected;
        OnFocusedMenu();
    }

    internal void LoseFocus(EventSystem events)
    {
        HasFocus = false;
        // A hiding menu remembers nothing, so its next show starts at FirstSelected. A selection
        // outside this menu is not remembered either.
        if (!IsHiding && events.Selected is { } selected && selected.IsUnder(Node))
        {
            _lastSelected = selected;
        }

        OnUnfocusedMenu();
    }

    internal void NotifySharedMenuOnTop() => Notify<IOnSharedMenuOnTop>(static listener => listener.OnSharedMenuOnTop());

    protected override void OnDestroy() => _eventListeners.Clear();

    private void NotifyShowStarted() => Notify<IOnMenuShowStarted>(static listener => listener.OnMenuShowStarted());

    private void NotifyShowEnded() => Notify<IOnMenuShowEnded>(static listener => listener.OnMenuShowEnded());

    private void NotifyHideStarted() => Notify<IOnMenuHideStarted>(static listener => listener.OnMenuHideStarted());

    /// <summary>
    /// Move sends this after switching the node off and updating focus, so listeners find IsActive
    /// false unless something has shown the menu again.
    /// </summary>
    private void NotifyHideEnded() => Notify<IOnMenuHideEnded>(static listener => listener.OnMenuHideEnded());

    /// <summary>
    /// Runs once per load, before the loaded notice, and looks only at components on the menu's own
    /// node, the menu included. Components on child nodes, or added later, need AddListener. One
    /// that implements several of these interfaces is collected for each.
    /// </summary>
    private void CollectListeners()
    {
        Collect<IOnMenuLoaded>();
        Collect<IOnMenuShowStarted>();
        Collect<IOnMenuShowEnded>();
        Collect<IOnMenuHideStarted>();
        Collect<IOnMenuHideEnded>();
        Collect<IOnMenuFocused>();
        Collect<IOnMenuUnfocused>();
        Collect<IOnSharedMenuOnTop>();

        void Collect<T>()
            where T : class => _eventListeners.AddRange(Node.Components.OfType<T>());
    }

    // A listener that fails must not leave the menu half way through its animation, which would lock every toggle.
    private void Notify<T>(Action<T> notice)
    {
        // Switching events off silences every notice, including the loaded one, but HasFocus and
        // the selection still change.
        if (EventsEnabled)
        {
            _eventListeners.ForEach<T>(listener => Log.Guard(listener, notice));
        }
    }
}
