namespace Velmora.UI;

/// <summary>One tab of a <see cref="TabBar"/>, on the production screen as on any other.</summary>
public sealed class ProductionTabButton(Button button, Image buttonBg, Label text) : Component
{
    public Button Button => button;

    public void SetButtonActive(bool state) =>
        (buttonBg.Color, text.Color) = state ? (Palette.Raised, Palette.Go) : (Color.Clear, Palette.Muted);
}
