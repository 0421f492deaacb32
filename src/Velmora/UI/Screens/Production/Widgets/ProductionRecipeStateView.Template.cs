/*
 * Lays out a production slot as a card that holds both of its states: a plus sign with a prompt
 * for an empty slot, and the AtWork column for a chosen recipe. Both are built once, and
 * SetActiveImage switches between them, along with the cancel button. The card as a whole takes
 * the tap that selects the slot, and the disc in its corner the tap that cancels.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

public sealed partial class ProductionRecipeStateView
{
    private Node _ingredientsContainer = null!;
    private Node _cancelButton = null!;
    private Node _crossObject = null!;
    private Node _unLockedObject = null!;
    private Node _shortageSign = null!;
    private Image _productImageActive = null!;
    private Image _glow = null!;
    private Image _progressBar = null!;
    private Label _productName = null!;
    private Label _quantityInWallet = null!;
    private Label _timeToComplete = null!;

    private ProductionRecipeStateView Build() =>
        Card(
                Column(Icon(Icons.Plus, 168, Palette.Muted), Body("Choose a recipe").Tint(Palette.Muted).Centered())
                    .Spacing(Metrics.Gap)
                    .Ref(out _crossObject),
                AtWork().Grow().Ref(out _unLockedObject),
                Stack(Icon(Shapes.Disc, 60, Palette.Night.WithAlpha(0.6f)), Icon(Icons.Close, 38, Palette.Muted))
                    .Size(Metrics.Target)
                    .Anchor(Anchors.TopLeft, 4, -4)
                    .OnTap(CancelProduction)
                    .Named("Cancel recipe")
                    .Ref(out _cancelButton))
            .OnTap(ProductionSlotSelected)
            .Add(this);

    /// <summary>
    /// The ingredient column starts empty and gets its rows from FillSlotInformation. The time and
    /// the warning can share a row's end, because Update shows the time only while the slot works
    /// and the warning only while it does not.
    /// </summary>
    private Node AtWork() =>
        Column(
                Stack(Glow(Color.Clear, 320).Ref(out _glow), Picture(null, 168).Ref(out _productImageActive)).Height(184),
                Heading().FontSize(38).Centered().Ref(out _productName),
                ProgressBar(out _progressBar),
                Row(
                        Column().Spacing(4).Grow().Ref(out _ingredientsContainer),
                        Caption().FontSize(32).Bold().RightAligned().Ref(out _timeToComplete),
                        Icon(Icons.Warning, 52, Palette.Alert).Hidden().Named("Shortage").Ref(out _shortageSign))
                    .Spacing(8)
                    .Grow(),
                Figure().FontSize(32).Tint(Palette.Muted).Anchor(Anchors.TopRight, y: 2).Ref(out _quantityInWallet))
            .Spacing(14);
}
