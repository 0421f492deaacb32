/*
 * Builds the visual tree of a traveler card in two shapes: a full tile for the collection, and a
 * compact entry that another row can extend with its own lines. Both go through Framed for the
 * portrait and its marks, DepositLine for the workplace, and Pressable for the button and the
 * component itself. The Ref calls fill the fields that the rest of the class writes to, so a card
 * must come from BuildTile or BuildEntry before Init is called.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.MenuElements;

public sealed partial class AstronautCard
{
    private static readonly Color ReadyBar = Color.Hex(0x00A86B);
    private static readonly Color MaxedBar = Color.Hex(0xC98A12);

    private Button _button = null!;
    private PortraitView _portrait = null!;
    private Node _marks = null!;
    private Node _facts = null!;
    private Label _levelText = null!;
    private Node _levelUpIndicator = null!;
    private Label _depositNumberText = null!;

    // Only the collection's tiles have these.
    private Label? _lblName;
    /// <summary>
    /// This and the other nullable fields stay null on an entry, so code that serves both shapes
    /// has to test them.
    /// </summary>
    private TraitStrip? _traitIcons;
    private (Image Bar, Label Text)? _progress;
    private Node? _objShopBtn;
    private Node? _objBadge;

    /// <summary>The card of the collection, with everything on it.</summary>
    public static Node BuildTile() => new AstronautCard().Tile();

    /// <summary>A portrait with the level and the deposit, beside the lines that a list adds of its own.</summary>
    public static Node BuildEntry(params IEnumerable<Node> lines) => new AstronautCard().Entry(lines);

    private Node Tile()
    {
        var progress = ProgressBar(out var bar, height: 42)
            .With(Caption().Bold().Centered().Tint(Palette.Text).Ref(out Label text));
        _progress = (bar, text);
        return Pressable(
            Card(
                Framed(
                    size: 293,
                    IconButton(Icons.Bag, OnBtnShopClicked, Palette.Dizivov, Metrics.Target)
                        .Anchor(Anchors.BottomRight, -8, 8)
                        .Ref(out _objShopBtn),
                    BadgeDot().Showing(() => Localization.Translate("NEW")).Ref(out _objBadge)),
                Heading().FontSize(38).Centered().Ref(out _lblName),
                Column(TraitStrip.Build(Axis.Vertical).Ref(out _traitIcons), progress, DepositLine().Centered()).Ref(out _facts))
                .Spacing(6)
                .Padding(16));
    }

    /// <summary>
    /// Here _facts is just the deposit line, so hiding the facts leaves the caller's own lines in
    /// view. In a tile it covers the traits, the progress bar and the deposit.
    /// </summary>
    private Node Entry(IEnumerable<Node> lines) =>
        Pressable(Row(Framed(size: 164), Column([.. lines, DepositLine().Ref(out _facts)]).Spacing(6).Grow()));

    /// <summary>
    /// The tap has no handler yet; AddListeners supplies it. Greying is turned off because cards of
    /// uncollected travelers have their button disabled and would otherwise be dimmed. With(this)
    /// puts the component on the node, where callers find it with Require.
    /// </summary>
    private Node Pressable(Node card) =>
        card.OnTap(null).Ref(out _button).Set<Button>(button => button.GreysWhenDisabled = false).With(this);

    private Node DepositLine() => Caption().FontSize(Metrics.SmallestText).Bold().Ref(out _depositNumberText);

    private Node Framed(float size, params IEnumerable<Node> marks)
    {
        var level = Row(
            Icon(Icons.Star, 30, Palette.Rank),
            Heading().FontSize(30).Ref(out _levelText),
            Icon(Icons.Up, 46, Palette.Go).Ref(out _levelUpIndicator));
        level.Spacing(4).Padding(12, 0).Height(46).Background(Palette.Night, Shapes.Pill).Anchor(Anchors.BottomLeft, 8, 8);
        // Bobs the arrow between -3 and 4 units: a t of 0 gives -3, 0.5 gives 0.5 and 1 gives 4.
        _levelUpIndicator.With(new Sway(0.4f, t => _levelUpIndicator.Rect.AnchoredY = float.Lerp(-3, 4, t)));
        // The level pill and the extra marks share one layer, so a single switch on _marks hides
        // them all for an uncollected traveler.
        return Portrait(size).Ref(out _portrait).With(Layer([level, .. marks]).Ref(out _marks));
    }
}
