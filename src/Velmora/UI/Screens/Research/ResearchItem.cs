/*
 * Draws one research node, keeps its look in step with the game state and opens the research popup
 * on a tap. After Create, Inititialize places the node and gives it a first look through
 * SetCircle. SetCircle has to be called again when research changes, since Update moves the look
 * only between Available and Affordable. Edges handed to SetConnectingEdge are lit once the node's
 * prerequisites are met.
 */
using Velmora.Data.Research;
using Velmora.UI.Popups;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>One node of a research tree. A tap opens its popup.</summary>
public sealed class ResearchItem : Component
{
    public const float Width = ResearchMedallion.Diameter;

    private const int NodeDistance = 170;

    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private readonly ResearchMedallion _medallion = ResearchMedallion.Create();
    private readonly List<ResearchEdge> _conectingEdge = [];

    public ResearchData Research { get; private set; } = null!;

    public Vector2 Position => Node.Rect.AnchoredPosition;

    public ResearchLook Look => _medallion.Look;

    public static ResearchItem Create()
    {
        var item = new ResearchItem();
        var node = Stack(item._medallion.Node.OnTap(item.OnResearchInfo)).Size(Width).Anchor(Anchors.Top);
        // With the pivot in the middle, Position is the node's centre, which is what
        // ResearchEdge.Between takes for its ends.
        node.Rect.Pivot = Anchors.Center;
        return node.Add(item);
    }

    /// <param name="root">The position that the node's cell is counted from.</param>
    public void Inititialize(ResearchData research, Vector2 root)
    {
        Research = research;
        Node.Name = $"Node-{Path.GetFileName(research.Image.Name)}";
        // Cells are 170 apart, so a research at (2, 1) lands at root + (340, 170).
        Node.Rect.AnchoredPosition = root + (NodeDistance * new Vector2(research.Position.X, research.Position.Y));
        (_medallion.Node.Name, _medallion.Sprite) = ($"Research {research.AssetName}", research.Image);
        SetCircle();
    }

    /// <summary>Takes the look that the state gives the node, and lights the edges to it once it is open.</summary>
    public void SetCircle()
    {
        SetResearched(_gameState.Research.Contains(Research));
        // Edges are only ever lit here; SetCircleOff is what dims them.
        if (Research.PrerequisiteResearched(_gameState))
        {
            _conectingEdge.ForEach(static edge => edge.SetOnImage());
        }
    }

    public void SetCircleOff()
    {
        _medallion.Look = ResearchLook.Locked;
        _conectingEdge.ForEach(static edge => edge.SetOffImage());
    }

    /// <summary>
    /// Does not yield Affordable: an open node first becomes Available, and Update raises it if it
    /// can be researched. When researched is true, the prerequisites are not looked at.
    /// </summary>
    public void SetResearched(bool researched) =>
        _medallion.Look = researched ? ResearchLook.Researched
            : Research.PrerequisiteResearched(_gameState) ? ResearchLook.Available
            : ResearchLook.Locked;

    /// <summary>
    /// An edge added after SetCircle keeps its paint until the next SetCircle or SetCircleOff, so
    /// add edges first or call it again.
    /// </summary>
    public void SetConnectingEdge(ResearchEdge edge) => _conectingEdge.Add(edge);

    /// <param name="title">A term, shown above the node.</param>
    public void SetTitleState(string title) => Node.AddChild(Heading(title).Centered().Size(640, 56).Anchor(Anchors.Top, y: 72));

    public void Celebrate()
    {
        if (Node.IsActiveInScene)
        {
            Node.Pop(1.7f, 0.6f);
        }
    }

    public void OnResearchInfo()
    {
        var popup = MenuService.Current.GetMenu<ResearchPopup>();
        // The popup gets its research before it opens, and the tutorial hears of it only once it
        // is open.
        popup.Initialize(Research, _gameState.Research.Contains(Research));
        popup.Open();
        ServiceLocator.Instance.Require<GameEvents>().Tutorial.OnOpenMenu(popup);
        UISoundType.GeneralButton.Play();
    }

    protected override void Update()
    {
        // Locked and Researched are left alone, since wallet changes do not lead out of them; that
        // takes SetCircle, SetResearched or SetCircleOff.
        if (Look is ResearchLook.Available or ResearchLook.Affordable)
        {
            var look = _gameState.IsResearchable(Research) ? ResearchLook.Affordable : ResearchLook.Available;
            if (look != Look)
            {
                _medallion.Look = look;
            }
        }
    }
}
