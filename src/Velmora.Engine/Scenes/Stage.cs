using System.Collections;

namespace Velmora.Engine.Scenes;

/// <summary>Holds the loaded scene, loads others by name, and runs the components and routines in it.</summary>
public sealed class Stage
{
    private readonly Dictionary<string, Func<IEnumerable<Node>>> _scenes = [];
    private readonly List<Component> _running = [];
    private readonly List<Coroutine> _routines = [];
    private string? _requestedScene;

    /// <summary>Raised when a scene's nodes are gone, before the next scene is built.</summary>
    public event Action? SceneUnloaded;

    public Node Root { get; } = Node.CreateRoot();

    public string? SceneName { get; private set; }

    /// <summary>Names a scene. <paramref name="build"/> makes its top-level nodes, which then wake in that order.</summary>
    public void Define(string name, Func<IEnumerable<Node>> build) => _scenes[name] = build;

    /// <summary>Replaces the scene at the start of the next frame, so that no callback loses its node mid-run.</summary>
    public void LoadScene(string name) =>
        _requestedScene = _scenes.ContainsKey(name) ? name : throw new ArgumentException($"No scene is called {name}.");

    /// <summary>Puts a node into the scene at the top level and returns it.</summary>
    public Node Add(Node node) => Root.AddChild(node);

    internal void LoadRequestedScene()
    {
        if (_requestedScene is not { } name)
        {
            return;
        }

        _requestedScene = null;
        if (SceneName is not null)
        {
            foreach (var node in Root.Children.Where(node => !node.SurvivesSceneLoad).ToArray())
            {
                node.Destroy();
            }

            Log.Guard(this, static stage => stage.SceneUnloaded?.Invoke());
        }

        SceneName = name;
        Root.With(_scenes[name]().ToArray());
    }

    // The lists are walked by index because callbacks append to them.
    internal void Update()
    {
        for (var i = 0; i < _running.Count; i++)
        {
            _running[i].RunStart();
        }

        for (var i = 0; i < _running.Count; i++)
        {
            _running[i].RunUpdate();
        }

        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].Step();
        }

        _routines.RemoveAll(static routine => routine.IsDone);
    }

    internal void LateUpdate()
    {
        for (var i = 0; i < _running.Count; i++)
        {
            _running[i].RunLateUpdate();
        }

        _running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    internal void Broadcast(Action<Component> notice)
    {
        foreach (var component in _running.ToArray().Where(component => component.IsRunning))
        {
            Log.Guard(component, notice);
        }
    }

    internal void List(Component component)
    {
        if (!component.IsListed)
        {
            component.IsListed = true;
            _running.Add(component);
        }
    }

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        _routines.Add(coroutine);
        coroutine.Step();
        return coroutine;
    }
}
