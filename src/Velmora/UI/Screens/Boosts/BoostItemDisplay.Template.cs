/*
 * Makes a boost's row: the node tree, and three buttons wired to the click handlers. Create builds
 * the nodes around a new component and then adds the component to their root. The row has no boost
 * until Initialize is called, which also picks its height and names its controls.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

public sealed partial class BoostItemDisplay
{
    /// <summary>
    /// Least heights of a row; the taller one keeps room for the ad button below the main button.
    /// </summary>
    private const float OneButtonHigh = 164;
    private const float TwoButtonsHigh = 242;

    private readonly BoostButton _boostBtnHC;
    private readonly BoostButton _boostBtnIdleTime;
    private readonly BoostButton _boostBtnFree;
    private Image _image = null!;
    private Label _title = null!;
    private Label _description = null!;
    private Node _budget = null!;
    private Label _upgradeImageText = null!;
    private Image _fillImage = null!;
    private Image _runningOutline = null!;

    private BoostItemDisplay()
    {
        // Made in the constructor because a field initializer cannot refer to instance methods
        // such as these handlers.
        _boostBtnHC = new(OnClickActivateBoost);
        _boostBtnIdleTime = new(OnClickActivateSecondButton);
        _boostBtnFree = new(OnClickFreeBoost);
    }

    public static BoostItemDisplay Create(bool hasSecondButton)
    {
        var row = new BoostItemDisplay();
        return row.Build(hasSecondButton).Add(row);
    }

    /// <summary>
    /// All three buttons are built for every row. The flag only hides the idle-time button, so
    /// ShowIdleTime can write to it without checking.
    /// </summary>
    private Node Build(bool hasSecondButton) =>
        CardRow(
                Stack(Glow(Palette.Science.WithAlpha(0.25f), 180), Picture(null, 116).Ref(out _image)).Size(116),
                Column(
                        Heading().FontSize(38).Ref(out _title),
                        Caption().FontSize(Metrics.SmallestText).Wrap().Ref(out _description),
                        Row(
                                ProgressBar(out _fillImage, Palette.Science).Grow(),
                                Figure().FontSize(30).Ref(out _upgradeImageText))
                            .Ref(out _budget))
                    .Spacing(4)
                    .Grow(),
                Column(_boostBtnIdleTime.Node.Shown(hasSecondButton), _boostBtnHC.Node, _boostBtnFree.Node)
                    .Width(Metrics.ButtonWidth))
            .Spacing(Metrics.Gap)
            .Outlined(Palette.Go, out _runningOutline);

    /// <summary>
    /// Works only once the component sits on its node, since it renames that node too. With the id
    /// X, the main button becomes "Activate X".
    /// </summary>
    private void NameControls(string id) =>
        (Node.Name, _boostBtnHC.Node.Name, _boostBtnIdleTime.Node.Name, _boostBtnFree.Node.Name) =
            ($"Boost {id}", $"Activate {id}", $"Pay for {id}", $"Free {id}");
}
