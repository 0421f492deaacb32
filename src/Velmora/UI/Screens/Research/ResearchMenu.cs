/*
 * Turns the configured research into trees of nodes and edges and keeps their looks in step with
 * the game. On load it inverts the prerequisites into a graph from each node to what it unlocks,
 * then walks that graph from every root, filling one tab's layer per root. After that, the
 * Researched and Locked events find a node through _nodes and restyle it and its direct children.
 * Changing CurrentTab shows that tab's layer and hands it to the scroll view.
 */
using Velmora.Data.Research;

namespace Velmora.UI.Menus;

/// <summary>The research trees, one to a tab. They are built once; after that only the looks of their nodes change.</summary>
public sealed partial class ResearchMenu : MenuWithCustomAnimation, IOnMenuShowStarted
{
    private const float FoldSeconds = 0.3f;

    /// <summary>
    /// Runs from a prerequisite to the enabled nodes that ask for it, the reverse of how the data
    /// states it. Nodes that unlock nothing have no entry.
    /// </summary>
    private readonly Dictionary<ResearchData, List<ResearchData>> _graph = [];
    private readonly Dictionary<ResearchData, ResearchItem> _nodes = [];
    private GameState _state = null!;
    private ResearchEvents _events = null!;
    private bool _isNodeInfoOpen;

    public int CurrentTab
    {
        get;
        set
        {
            field = value;
            UpdateTabUI();
        }
    }

    public override void OnMenuLoaded()
    {
        base.OnMenuLoaded();
        _state = ServiceLocator.Instance.Require<GameState>();
        // Disabled nodes are left out here, so they become neither a root nor a child.
        var enabled = Array.FindAll(_state.Config.Research, node => node.Enabled);
        foreach (var node in enabled)
        {
            foreach (var prerequisite in node.Prerequisite)
            {
                _graph.TryAdd(prerequisite, []);
                _graph[prerequisite].Add(node);
            }
        }

        // Roots are matched to tabs by their order in the config: the first goes to Industry, the
        // second to Exploration. There must be no more enabled roots than entries in _contents, or
        // the index runs out of range.
        foreach (var (index, root) in enabled.Where(node => node.Prerequisite is []).Index())
        {
            AddNode(RootPos, root, _contents[index], isAvoidEdge: true);
            FitToTree(_contents[index]);
        }

        // Subscribed after the trees are built, so the handlers find _nodes complete.
        _events = ServiceLocator.Instance.Require<GameEvents>().Research;
        _events.Researched += OnResearched;
        _events.Locked += OnLocked;
    }

    public void OnMenuShowStarted() => UpdateTabUI();

    /// <summary>Whoever is led to a tree is led to its root, which the folded-out key would cover.</summary>
    public override void GotoTab(int index)
    {
        CurrentTab = index;
        if (_isNodeInfoOpen)
        {
            NodeInfoStateChange();
        }
    }

    public void OnChangeTabClicked(int tabId) => CurrentTab = tabId;

    public void UpdateTabUI()
    {
        _listTabs.Selected = CurrentTab;
        foreach (var (index, content) in _contents.Index())
        {
            content.Active = index == CurrentTab;
            // A tree goes back to its start position, so a tab opens at its root and not where it
            // was last scrolled to.
            content.Rect.AnchoredPosition = Vector2.Zero;
        }

        _scroller.Content = _contents[CurrentTab].Rect;
        _scroller.Horizontal = _scroller.Content.FixedWidth > ViewWidth;
    }

    /// <summary>Places a node and, depth first, all that it leads to.</summary>
    public void AddNode(Vector2 root, ResearchData node, Node? parent, bool isAvoidEdge)
    {
        // The position returned is where the node really stands, and its children hang from there.
        // The recursion ends because research forms no cycle; a node that led back to itself would
        // never finish.
        var position = InstantiateNode(root, node, parent, isAvoidEdge);
        foreach (var child in ChildrenOf(node))
        {
            AddNode(position, child, parent, isAvoidEdge: false);
        }
    }

    /// <summary>A node that is reached a second time stays where it is and only gains an edge.</summary>
    public Vector2 InstantiateNode(Vector2 root, ResearchData research, Node? parent, bool isAvoidEdge)
    {
        if (!_nodes.TryGetValue(research, out var item))
        {
            item = _nodes[research] = ResearchItem.Create();
            (parent ?? _contents[0]).AddChild(item.Node);
            item.Inititialize(research, root);
            // RootPos doubles as the sign of a tree's root, which is given a title; other nodes
            // start from their parent's position.
            if (root == RootPos)
            {
                item.SetTitleState(research.NameTerm);
            }
        }

        if (!isAvoidEdge)
        {
            item.SetConnectingEdge(AddEdge(root, item.Position, research, parent));
        }

        return item.Position;
    }

    public ResearchEdge AddEdge(Vector2 root, Vector2 position, ResearchData research, Node? parent)
    {
        var edge = ResearchEdge.Between(root, position);
        (parent ?? _contents[0]).AddChild(edge.Node);
        // Edges go to the front of the sibling order, so that they are drawn behind the nodes they
        // join.
        edge.Node.SiblingIndex = 0;
        SetCorrectEdgeSprite(edge, research);
        return edge;
    }

    public void SetCorrectEdgeSprite(ResearchEdge edge, ResearchData research)
    {
        // The edge is lit by the state of the prerequisites of the node it leads to, not by that
        // node's own state.
        if (research.PrerequisiteResearched(_state))
        {
            edge.SetDotSize(ResearchItem.Width / 6);
            edge.SetOnImage();
        }
        else
        {
            edge.SetOffImage();
        }
    }

    public void OnResearched(ResearchData research)
    {
        if (_nodes.TryGetValue(research, out var item))
        {
            item.SetResearched(true);
            item.Celebrate();
            // The lookup cannot miss: AddNode places a node's children right after the node
            // itself, so a node found in _nodes has its children there as well.
            ChildrenOf(research).ForEach(child => _nodes[child].SetCircle());
        }
    }

    public void OnLocked(ResearchData research)
    {
        if (_nodes.TryGetValue(research, out var item))
        {
            item.SetResearched(false);
            ChildrenOf(research).ForEach(child => _nodes[child].SetCircleOff());
        }
    }

    /// <summary>Folds the key to the nodes' looks out or in.</summary>
    public void NodeInfoStateChange()
    {
        _isNodeInfoOpen = !_isNodeInfoOpen;
        _rectNodeInfoArrow.LocalScale = new Vector3(1, _isNodeInfoOpen ? -1 : 1, 1);
        // The panel has to be active while it folds, in both directions. A second tap in mid-fold
        // stops the running tween first, so that two do not pull at the same scale, and the last
        // one then sets Active from the state it ended in.
        _rectNodeInfo.Active = true;
        _rectNodeInfo.KillTweens();
        _rectNodeInfo.TweenScaleY(_isNodeInfoOpen ? 1 : 0, FoldSeconds).OnComplete(() => _rectNodeInfo.Active = _isNodeInfoOpen);
    }

    protected override void OnDestroy()
    {
        _events.Researched -= OnResearched;
        _events.Locked -= OnLocked;
    }

    /// <summary>
    /// A leaf gives an empty list, so callers can loop without a null check.
    /// </summary>
    private List<ResearchData> ChildrenOf(ResearchData node) => _graph.GetValueOrDefault(node) ?? [];
}
