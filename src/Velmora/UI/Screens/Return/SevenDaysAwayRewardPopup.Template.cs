/*
 * Lays out the gift popup: a picture, the size of the gift, a line of thanks and two buttons. It
 * has no close button, so the player answers by claiming or declining.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class SevenDaysAwayRewardPopup
{
    protected override Node Build() =>
        Popup("We missed you!", close: null,
            Showcase(Icons.Named("products/dizivov-3"), Palette.Dizivov),
            Title().FontSize(72).Tint(Palette.Dizivov)
                .Showing(() => $"{Gift} {Localization.Translate(LocalizeTermDefine.Dizivovs)}"),
            Paragraph("You were gone for over a week, so we put a little something aside for you."),
            Row(
                DarkButton("No, thanks", ButtonNo).Named("Decline gift").Grow(),
                DizivovButton("Claim", ButtonYes, Icons.Gift).Named("Accept gift").Grow()));
}
