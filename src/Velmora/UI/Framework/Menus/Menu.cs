using System.Collections;

namespace Thornquill.UI;

/// <summary>Makes the routine that moves a menu on or off the screen.</summary>
public delegate IEnumerator MenuAnimationDelegate(Menu menu, Vector2 startPosition, Vector2 endPosition, float duration);

/// <summary>
/// A screen or popup. There is one instance of each class, made hidden when its group loads; its node fills its layer
/// and holds what <see cref="Build"/> lays out. Show and hide it through its manager, which keeps the stacks.
/// </summary>
public abstract partial class Menu : Component
{
    private MenuManager? _manager;
    private Coroutine? _routine;
    private int _transition;

    public enum AnimType
    {
        Instant,
        Linear,
        EaseIn,
        EaseOut,
        EaseInBack,
        EaseOutBack,
        EaseInFromRight,
        EaseOutFromRight,
        Custom,
    }

    public string Layer { get; set; } = "";

    public AnimType ShowAnimType { get; init; }

    public AnimType HideAnimType { get; init; }

    public float AnimDuration { get; init; } = 0.5f;

    public bool IsGoBackEnabled { get; set; } = true;

    public bool IsFullscreen { get; init; }

    /// <summary>True while the menu is shown or still hiding.</summary>
    public bool IsActive => Node.Active;

    public bool IsPlayingAnimation { get; private set; }

    public bool IsHiding { get; private set; }

    public MenuAnimationDelegate? ShowAction
    {
        get => field ?? DefaultAnimation(ShowAnimType);
        set => field = RequireCustom(ShowAnimType, value);
    }

    public MenuAnimationDelegate? HideAction
    {
        get => field ?? DefaultAnimation(HideAnimType);
        set => field = RequireCustom(HideAnimType, value);
    }

    public MenuManager Manager => _manager ?? throw new InvalidOperationException($"{GetType().Name} has not been loaded.");

    /// <summary>The tween of the running show or hide, which ends with it.</summary>
    internal Tween? Motion { get; set; }

    /// <summary>Switched off at the end of every hide.</summary>
    protected List<Node> ObjectsToDisable { get; } = [];

    /// <summary>A developer's button, which a subclass may hide.</summary>
    protected Node? DebugButton { get; set; }

    public virtual Vector2 GetMenuOffScreenPosition()
    {
        var canvas = Manager.Canvas.Node.Rect.Size;
        var fromRight = ShowAnimType is AnimType.EaseInFromRight or AnimType.EaseOutFromRight;
        return fromRight ? new Vector2(canvas.X, 0) : new Vector2(0, -canvas.Y);
    }

    public virtual Vector2 GetMenuOnScreenPosition() => Vector2.Zero;

    public virtual void GotoTab(int index) { }

    public virtual void HandleGoBack() => Close();

    /// <summary>Shows the menu through its manager, with its animation.</summary>
    public void Open() => Manager.ShowMenu(this, true);

    /// <summary>Hides the menu through its manager, with its animation.</summary>
    public void Close() => Manager.HideMenu(this, true);

    public void OnLoadMenu(MenuManager manager)
    {
        _manager = manager;
        Node.Rect.AnchoredPosition = GetMenuOffScreenPosition();
        CollectListeners();
        Notify<IOnMenuLoaded>(static listener => listener.OnMenuLoaded());
    }

    public void Show(bool shouldPlayAnimation)
    {
        if (shouldPlayAnimation && ShowAction is null)
        {
            throw new ArgumentException("Cannot play show animation because it's not set");
        }

        Node.Active = true;
        Node.MoveToFront();
        Begin(hide: false, shouldPlayAnimation ? ShowAction : null);
    }

    public void Hide(bool shouldPlayAnimation)
    {
        if (shouldPlayAnimation && HideAction is null)
        {
            throw new ArgumentException("Cannot play hide animation because it's not set");
        }

        // A menu that is on its way out would jump back on screen to start again.
        if (IsActive && !(IsHiding && shouldPlayAnimation))
        {
            Begin(hide: true, shouldPlayAnimation ? HideAction : null);
        }
    }

    /// <summary>Makes the menu's hidden node.</summary>
    internal Node Instantiate()
    {
        var node = new Node(GetType().Name) { Active = false };
        node.Rect.Stretch();
        return node.With(this).With(Build());
    }

    /// <summary>Lays out the menu's content. It runs once, before the menu is loaded.</summary>
    protected abstract Node Build();

    private static MenuAnimationDelegate? DefaultAnimation(AnimType type) =>
        type == AnimType.Custom ? null : AnimationHelper.GetDefaultAnimation(type);

    private static MenuAnimationDelegate? RequireCustom(AnimType type, MenuAnimationDelegate? action) =>
        type == AnimType.Custom
            ? action
            : throw new InvalidOperationException(
                "Can't set a custom animaton with selected animation type. Change it to \"Custom\" mode first.");

    private void Begin(bool hide, MenuAnimationDelegate? animation)
    {
        _lastSelected = null;
        _routine?.Stop();
        Motion?.Kill();
        (IsPlayingAnimation, IsHiding) = (true, hide);
        var transition = ++_transition;
        Manager.UpdateFocus();
        (hide ? NotifyHideStarted : (Action)NotifyShowStarted)();

        // A listener may have turned the menu round, and then its show or hide is the one that counts.
        if (transition == _transition)
        {
            var routine = StartCoroutine(Move(hide, animation));
            _routine = routine.IsDone ? _routine : routine;
        }
    }

    private IEnumerator Move(bool hide, MenuAnimationDelegate? animation)
    {
        var (on, off) = (GetMenuOnScreenPosition(), GetMenuOffScreenPosition());
        var (from, to) = hide ? (on, off) : (off, on);
        if (animation is null)
        {
            Node.Rect.AnchoredPosition = to;
        }
        else
        {
            yield return animation(this, from, to, AnimDuration);
        }

        (IsPlayingAnimation, IsHiding) = (false, false);
        if (hide)
        {
            Node.Active = false;
            ObjectsToDisable.ForEach(static node => node.Active = false);
        }

        Manager.UpdateFocus();
        (hide ? NotifyHideEnded : (Action)NotifyShowEnded)();
    }
}
