/*
 * Lays out the upgrade popup and keeps its labels, picture and price in the fields that Populate
 * fills later. Build has to run first, since those fields are null until then.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class ProductionUpgradePopup
{
    private Label _title = null!;
    private Label _level = null!;
    private Label _description = null!;
    private Image _picture = null!;
    private PriceView _cost = null!;

    protected override Node Build()
    {
        var showcase = Showcase(Icons.Factory, Palette.Dizivov, 240);
        // The picture is read from the showcase's last child, so an Image has to stay in that
        // place.
        _picture = showcase.Children[^1].Require<Image>();
        return Popup(null, ClosePopup,
                showcase,
                Row(Title(LocalizeTermDefine.Level).Tint(Palette.Dizivov), Title().Tint(Palette.Dizivov).Ref(out _level))
                    .Spacing(14)
                    .Justify(Align.Center),
                Well(Heading().Centered().Ref(out _description)).Padding(Metrics.Margin),
                Paragraph("Speeds up every slot, on every planet.").Tint(Palette.Muted),
                PriceButton(Upgrade, Icons.Dizivov).Named("Buy level").Ref(out _cost))
            .Ref(out _title);
    }
}
