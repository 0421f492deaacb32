using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>Knows what lies under a screen point and what is selected, and lets the scene's input module run.</summary>
public sealed class EventSystem(CanvasSet canvases)
{
    private readonly List<Node> _hits = [];
    private readonly List<StandardInputModule> _modules = [];
    private StandardInputModule? _module;
    private Node? _selected;

    public static EventSystem Current => Runtime.Current.Events;

    /// <summary>The node that keys go to. A node that leaves the scene is no longer selected.</summary>
    public Node? Selected
    {
        get => _selected is { IsActiveInScene: true } ? _selected : null;
        set
        {
            if (_selected != value)
            {
                var previous = _selected;
                _selected = value;
                Dispatch.Send<IDeselectHandler>(previous, static handler => handler.OnDeselect());
                Dispatch.Send<ISelectHandler>(value, static handler => handler.OnSelect());
            }
        }
    }

    /// <summary>True from an arrow key to the next press, which is when the selection is worth showing.</summary>
    public bool IsNavigating { get; internal set; }

    /// <summary>Whether keys are going into a text field, and so are not meant as shortcuts.</summary>
    public bool IsTyping => Selected?.Get<IKeyboardHandler>() is not null;

    public bool IsPointerOverUI(Vector2 screenPoint) => Raycast(screenPoint) is not null;

    /// <summary>The topmost node with a graphic that takes presses at the point.</summary>
    public Node? Raycast(Vector2 screenPoint)
    {
        RaycastAll(screenPoint, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    /// <summary>Replaces the contents of <paramref name="hits"/> with everything under the point, topmost first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<Node> hits)
    {
        hits.Clear();
        canvases.Raycast(screenPoint, hits);
    }

    /// <summary>Whether a press in the middle of the node would land on it, and not on something that covers it.</summary>
    public bool IsReachable(Node node) => Raycast(node.Rect.ScreenRect.Center)?.IsUnder(node) == true;

    internal void Add(StandardInputModule module) => _modules.Add(module);

    internal void Remove(StandardInputModule module)
    {
        _modules.Remove(module);
        Activate(_module == module ? null : _module);
    }

    internal void Process()
    {
        if (_selected is { IsActiveInScene: false })
        {
            Selected = null;
        }

        for (var i = 0; i < _modules.Count; i++)
        {
            _modules[i].UpdateModule();
        }

        // Of the modules that ask for it, the newest gets the input.
        Activate(_modules.FindLast(static module => module.ShouldActivateModule()) ?? _module ?? _modules.LastOrDefault());
        _module?.Process();
    }

    private void Activate(StandardInputModule? module)
    {
        if (module != _module)
        {
            (var previous, _module) = (_module, module);
            previous?.DeactivateModule();
            module?.ActivateModule();
        }
    }
}
