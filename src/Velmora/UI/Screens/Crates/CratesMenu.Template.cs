/*
 * Lays out the crates screen: a sky that takes swipes, the stacked crate panels, a header and one
 * tab per crate.
 */
using Velmora.UI.Boot;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Menus;

public sealed partial class CratesMenu
{
    private readonly SwipeDetector _swipeDetector = new() { DetectSwipeOnlyAfterRelease = true };
    private TabBar _toggles = null!;
    private Crate[] _crates = [];

    protected override Node Build()
    {
        // Panels follow the order of Config.Crates, as the tabs do, so one index means the same
        // crate in both.
        _crates = [.. _gameState.Config.Crates.Select(crate => Crate.Create(crate.Rarity, OpenDropRate))];
        return Page(
            Starfield.Sky(Color.Hex(0x2A1F66)).With(_swipeDetector).Fill(),
            Layer(_crates.Select(crate => crate.Node)).Fill(),
            Header("Crates/Title", close: CloseMenu),
            Tabs(SwitchToCrate, _gameState.Config.Crates.Select(crate => crate.Rarity.ToString())).Ref(out _toggles));
    }
}
