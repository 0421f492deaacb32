/*
 * Builds the popup's panel with three buttons in a row, of which Refresh shows either the running
 * one or the ways to pay. Create returns the hidden root with the component on it, and the panel
 * names no boost until Populate is called.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

public sealed partial class ProductionBoostPopup
{
    private readonly BoostButton _objBoostByDizivov;
    private readonly BoostButton _objBoostByAds;
    /// <summary>
    /// Takes no taps: it only shows the time left.
    /// </summary>
    private readonly BoostButton _running = new(null) { Interactable = false };
    private Node _panel = null!;
    private Label _title = null!;
    private Image _image = null!;
    private Label _lblDesc = null!;

    /// <summary>
    /// The handlers are instance methods, which field initializers cannot use, so these two buttons
    /// are made here.
    /// </summary>
    private ProductionBoostPopup() =>
        (_objBoostByDizivov, _objBoostByAds) = (new(OnClickActivateBoost), new(OnClickFreeBoost));

    /// <summary>Hidden, and as large as the parent that it is given.</summary>
    public static ProductionBoostPopup Create()
    {
        var popup = new ProductionBoostPopup();
        return popup.Build().Hidden().Add(popup);
    }

    private Node Build() =>
        Popup(null, ClosePopup,
                Stack(Glow(Palette.Rank.WithAlpha(0.4f), 400), Picture(null, 220).Ref(out _image)).Height(220),
                Paragraph().Ref(out _lblDesc),
                Row(
                    _objBoostByDizivov.Node.Named("Boost for Dizivov").Grow(),
                    _objBoostByAds.Node.Named("Boost for ad").Grow(),
                    _running.Node.Named("Boost running").Grow()))
            .Ref(out _title)
            .Content(out _panel)
            .Dimmed()
            .Named(nameof(ProductionBoostPopup));
}
