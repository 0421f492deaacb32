using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

public sealed partial class BoostItemDisplay
{
    private const float OneButtonHigh = 164;
    private const float TwoButtonsHigh = 242;

    private readonly BoostButton _activate;
    private readonly BoostButton _second;
    private readonly BoostButton _free;
    private Image _image = null!;
    private Label _title = null!;
    private Label _description = null!;
    private Node _budget = null!;
    private Label _budgetText = null!;
    private Image _fillImage = null!;
    private Image _runningOutline = null!;

    private BoostItemDisplay() =>
        (_activate, _second, _free) = (new(OnClickActivateBoost), new(OnClickActivateSecondButton), new(OnClickFreeBoost));

    public static BoostItemDisplay Create(bool hasSecondButton)
    {
        var row = new BoostItemDisplay();
        return row.Build(hasSecondButton).Add(row);
    }

    private Node Build(bool hasSecondButton) =>
        CardRow(
                Stack(Glow(Palette.Science.WithAlpha(0.25f), 180), Picture(null, 116).Ref(out _image)).Size(116),
                Column(
                        Heading().FontSize(38).Ref(out _title),
                        Caption().FontSize(Metrics.SmallestText).Wrap().Ref(out _description),
                        Row(ProgressBar(out _fillImage, Palette.Science).Grow(), Figure().FontSize(30).Ref(out _budgetText))
                            .Ref(out _budget))
                    .Spacing(4)
                    .Grow(),
                Column(_second.Node.Shown(hasSecondButton), _activate.Node, _free.Node).Width(Metrics.ButtonWidth))
            .Spacing(Metrics.Gap)
            .Outlined(Palette.Go, out _runningOutline);

    private void NameControls(string id) =>
        (Node.Name, _activate.Node.Name, _second.Node.Name, _free.Node.Name) =
            ($"Boost {id}", $"Activate {id}", $"Pay for {id}", $"Free {id}");
}
