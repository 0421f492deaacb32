/*
 * Lays out the offer popup with both reward pictures, the amount, the message and the two answers.
 * Build fills the fields, which are null until then, so it must run before UpdateText. That method
 * shows one of the two pictures and hides the other.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class VideoAdPopup
{
    private Node _currencyImage = null!;
    private Node _relicsImage = null!;
    private Label _rewardText = null!;
    private Label _rewardAmountText = null!;
    private ButtonView _yesButton = null!;

    protected override Node Build() =>
        Popup("Supply drop", close: null,
            Showcase(Icons.Named("products/cash-3"), Palette.Cash).Ref(out _currencyImage),
            Showcase(Icons.Named("products/dizivov-2"), Palette.Dizivov).Ref(out _relicsImage),
            Title().FontSize(72).Ref(out _rewardAmountText),
            Paragraph().Ref(out _rewardText),
            Row(
                DarkButton("No, thanks", ButtonNo).Named("Decline offer").Grow(),
                AdButton("Watch", ButtonYes).Named("Accept offer").Ref(out _yesButton).Grow()));
}
