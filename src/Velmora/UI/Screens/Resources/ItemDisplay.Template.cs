/*
 * Lays out one resource's row: picture, name, price and stock above, the slider, the sale and the
 * sell button below. Build creates the controls and attaches the component, so it must run before
 * Bind, which writes to them. Slider, switch and button report straight to the handlers in the
 * other half of the class.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

public sealed partial class ItemDisplay
{
    /// <summary>
    /// Shared by the automatic switch above and the sell button below, so that the two line up in
    /// one column.
    /// </summary>
    private const float ActionWidth = 250;

    private Image _icon = null!;
    private Image _unitIcon = null!;
    private Label _name = null!;
    private Label _pricePerOne = null!;
    private Label _totalSellPrice = null!;
    /// <summary>
    /// Holds the units chosen on the slider, while _sliderMax holds the whole stock.
    /// </summary>
    private Label _sliderValue = null!;
    private Label _sliderMax = null!;
    private Button _sellButton = null!;
    private Slider _slider = null!;
    private Toggle _autoSell = null!;

    internal Node Build() =>
        Card(
            Row(
                Picture(null, 88).Ref(out _icon),
                Column(
                    Heading().FontSize(36).Ref(out _name),
                    Row(Caption().Ref(out _pricePerOne), Picture(null, 34).Ref(out _unitIcon)).Spacing(6))
                    .Spacing(0)
                    .Grow(),
                Figure().Ref(out _sliderMax),
                Row(Caption("Auto").RightAligned().Grow(), Switch(_ => OnAutoSellTogglePressed()).Ref(out _autoSell))
                    .Spacing(14)
                    .Width(ActionWidth)),
            Row(
                SliderBar(OnSliderChanged).Grow().Ref(out _slider),
                Column(Caption().RightAligned().Ref(out _sliderValue), Figure().FontSize(36).Ref(out _totalSellPrice))
                    .Spacing(0)
                    .Width(200),
                GoButton("Sell", SellButtonPressed).MinWidth(0).Size(ActionWidth, Metrics.Target).Ref(out _sellButton)))
            .Spacing(2)
            .Padding(new Edges(Metrics.CardPadding, 6, Metrics.CardPadding, 12))
            .With(this);

    /// <summary>
    /// Puts the resource's id into the names, so the controls of different rows can be told apart:
    /// an id of Iron gives "Sell Iron" and "Slider Iron".
    /// </summary>
    private void NameControls(string id)
    {
        Node.Name = $"Resource {id}";
        (_sellButton.Node.Name, _slider.Node.Name, _autoSell.Node.Name) = ($"Sell {id}", $"Slider {id}", $"Auto {id}");
    }
}
