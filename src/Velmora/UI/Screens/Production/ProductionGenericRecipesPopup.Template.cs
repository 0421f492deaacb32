using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public abstract partial class ProductionGenericRecipesPopup
{
    private const float TileHeight = 176;

    // The half tile that is left in sight shows that the list goes on.
    private const float MostTilesInSight = 5.5f;

    private ScrollView _scroll = null!;
    private Node _gridGO = null!;

    protected override Node Build() => Popup(title, ClosePopup, ScrollList().Ref(out _scroll).Content(out _gridGO));

    private void FitListToTiles() =>
        _scroll.Node.Height((Math.Min(_gridGO.Children.Count, MostTilesInSight) * (TileHeight + Metrics.Gap)) - Metrics.Gap);
}
