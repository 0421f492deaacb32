/*
 * Lays out the offer popup: a featured package card, which the popup's logic reaches through
 * _package, and the no-charge note.
 */
using Velmora.UI.MenuElements.StoreMenu;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class PopupIAPOffer
{
    private PackageZone _package = null!;

    protected override Node Build() =>
        Popup("Store/Offer title", ClosePopupWithSound,
            PackageZone.BuildFeatured().Ref(out _package),
            StoreParts.NoChargeNote());
}
