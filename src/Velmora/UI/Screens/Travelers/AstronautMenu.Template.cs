/*
 * Lays out the traveler collection as a sheet with two tabs over one scroll area. Each tab has its
 * own content with a heading, a note for when its grid is empty, and a three-column grid. Build
 * stores these nodes in fields; LoadAstronauts later fills the grids and decides between headings
 * and notes, and CurrentTab switches the two contents.
 */
using Velmora.UI.MenuElements;
using static Velmora.UI.Theme.Kit;

namespace Kelvasse.UI.Menus;

public sealed partial class AstronautMenu
{
    private const int Columns = 3;
    private const float NoteHeight = 960;

    private TabBar _tabs = null!;
    private ScrollView _scroller = null!;
    private Node _rectFoundContent = null!;
    /// <summary>
    /// The same row as _foundAstronautsLabelText, referenced twice: as a node to show or hide it,
    /// and as a label to set its count.
    /// </summary>
    private Node _foundAstronautsLabel = null!;
    private Label _foundAstronautsLabelText = null!;
    private Node _foundAstronautsParent = null!;
    private Node _noneFoundNote = null!;
    /// <summary>
    /// Starts hidden to match the initial value of CurrentTab, Found. That setter returns early for
    /// an unchanged value, so it would not hide this content at startup.
    /// </summary>
    private Node _rectNotFoundContent = null!;
    private Node _notFoundAstronautsLabel = null!;
    private Node _notFoundAstronautsParent = null!;
    private Node _allFoundNote = null!;

    protected override Node Build() =>
        Sheet(Metrics.TallSheet,
            Header("TRAVELERS", close: OnCloseTravelerClicked),
            Tabs(OnChangeTabClicked, "Found", "Not Found").Ref(out _tabs),
            ScrollArea(
                ListContent(
                    Ruled(null).Ref(out _foundAstronautsLabel).Ref(out _foundAstronautsLabelText),
                    EmptyNote(Icons.Crew, AstronautCard.HowToFindTerm, NoteHeight).Ref(out _noneFoundNote),
                    Grid(Columns).Ref(out _foundAstronautsParent))
                    .Ref(out _rectFoundContent),
                ListContent(
                    Ruled("Find their cards in crates and the store").Ref(out _notFoundAstronautsLabel),
                    EmptyNote(Icons.Trophy, "You have found every traveler!", NoteHeight).Ref(out _allFoundNote),
                    Grid(Columns).Ref(out _notFoundAstronautsParent))
                    .Hidden()
                    .Ref(out _rectNotFoundContent))
                .Ref(out _scroller));

    /// <summary>
    /// The term may be null when the text is supplied later, as it is for the count of found
    /// travelers.
    /// </summary>
    private static Node Ruled(string? term) => Row(Divider().Grow(), Caption(term).Bold(), Divider().Grow());
}
