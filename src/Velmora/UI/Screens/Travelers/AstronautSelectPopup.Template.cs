/*
 * Builds the popup's node tree and stores the nodes that change later, which Populate and the
 * refresh methods then fill, show or scroll, so Build must have run before them.
 */
using Velmora.UI.MenuElements;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class AstronautSelectPopup
{
    private Node _deployedZone = null!;
    private Node _chooseZone = null!;
    /// <summary>
    /// Sits in the scrolled list beside the cards, so the list is emptied card by card and this
    /// note survives.
    /// </summary>
    private Node _emptyNote = null!;
    private ScrollView _scroller = null!;

    protected override Node Build() =>
        Popup("Assign a traveler", ClosePopup,
            Column(Caption("Working here").Bold()).Ref(out _deployedZone),
            Column(
                Caption("Your travelers").Bold(),
                ScrollList(EmptyNote(Icons.Crew, AstronautCard.HowToFindTerm, height: 680).Ref(out _emptyNote))
                    .Height(760)
                    .Content(out _chooseZone)
                    .Ref(out _scroller)));
}
