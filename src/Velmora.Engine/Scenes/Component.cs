using System.Collections;

namespace Velmora.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="Scenes.Node"/>. Its callbacks come in a fixed order: created (at the node's first
/// activation in the scene), enabled, first frame, each frame, disabled, destroyed. A callback that throws is reported
/// and the frame goes on.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private bool _isCreated;
    private bool _hasStarted;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    /// <summary>False while the component is still being set up, before it is added to a node.</summary>
    public bool IsAttached => _node is not null;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the stage's update list holds this component; it drops stopped ones lazily.</summary>
    internal bool IsListed { get; set; }

    /// <summary>
    /// Runs the routine up to its first wait, then once a frame until it ends or the node is deactivated. On an inactive
    /// node nothing runs and the handle is already done.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.Current.Stage.Start(this, routine);

    /// <summary>Takes this component off its node for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (_isCreated)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        _node?.Forget(this);
    }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{GetType().Name} already has a node.");

    internal void Create()
    {
        if (!_isCreated && !IsDestroyed && Node.IsActiveInScene)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }
    }

    internal void Refresh()
    {
        var shouldRun = _isCreated && Enabled && !IsDestroyed && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Stage.List(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void RunStart()
    {
        if (IsRunning && !_hasStarted)
        {
            _hasStarted = true;
            Log.Guard(this, static component => component.Start());
        }
    }

    internal void RunUpdate()
    {
        if (IsRunning && _hasStarted)
        {
            Log.Guard(this, static component => component.Update());
        }
    }

    internal void RunLateUpdate()
    {
        RunStart();
        if (IsRunning)
        {
            Log.Guard(this, static component => component.LateUpdate());
        }
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the first frame in which the component is drawn or updated.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Called each frame after every update, routine and tween.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationFocus(bool focus) { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }
}
