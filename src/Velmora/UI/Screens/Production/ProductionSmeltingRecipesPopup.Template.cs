/*
 * Supplies the popup's node tree: a plain frame that Close dismisses.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class ProductionSmeltingRecipesPopup
{
    protected override Node Build() => Popup(null, Close);
}
