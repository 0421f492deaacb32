/*
 * Lays out the drawer: a backdrop that closes it when tapped, and a panel in the top right corner
 * with one row per destination.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class MenuExtendPopup
{
    /// <summary>
    /// Set by Ref during Build; OnMenuLoaded hands it to PanelZoom, so the layout must be built by
    /// then.
    /// </summary>
    private Node _panel = null!;

    // The panel covers the menu button, so that its close button lies where the finger already is.
    protected override Node Build() =>
        Layer(
            Layer().OnBackdropTap(ClosePopup).Named("Backdrop"),
            Column(
                    Row(Heading("Menu").Grow(), CloseButton(ClosePopup)).Padding(new Edges(Metrics.CardPadding, 0, 0, 0)),
                    Entry("Settings", Icons.Settings, OpenSettings),
                    Entry("Back to base", Icons.Home, OnRecenteringClicked),
                    Entry("Menu/Debug", Icons.Bug, OpenDebugPanel).Named("Debug").Shown(Runtime.Current.Platform.IsDebugBuild))
                .Spacing(14)
                .Padding(Metrics.Gap)
                .Width(660)
                .Background(Palette.Ground, Palette.Night, Shapes.Round)
                .Outlined(Palette.Line)
                .Anchor(Anchors.TopRight, -Metrics.CardPadding, -Metrics.TopBarHeight - Metrics.CardPadding)
                .Ref(out _panel));

    /// <summary>
    /// The term also names the node. The debug row replaces that name with its own, because its
    /// Named call comes later.
    /// </summary>
    private static Node Entry(string term, Sprite icon, Action tapped) =>
        CardRow(Icon(icon, 68, Palette.Science), Heading(term).FontSize(36).Grow()).OnTap(tapped).Named(term);
}
