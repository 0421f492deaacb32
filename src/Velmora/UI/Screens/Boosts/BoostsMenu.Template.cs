/*
 * Lays out a tall sheet whose scroll list, _content, takes the boost rows.
 */
using static Velmora.UI.Theme.Kit;

namespace Kelvasse.UI.Menus;

public sealed partial class BoostsMenu
{
    private Node _content = null!;

    protected override Node Build() => Sheet(Metrics.TallSheet, SheetHeader("Boosts/Title"), ScrollList().Content(out _content));
}
