namespace Velmora.UI.Theme;

/// <summary>A button with a price on it. It can be pressed whether or not the price can be paid, so that it can refuse.</summary>
public sealed class PriceView : ButtonView
{
    private readonly Face _lit;

    internal PriceView(Node node, Face lit)
        : base(node, lit) => _lit = lit;

    /// <summary>On <see cref="Face.Well"/> the price turns green or red; other faces are lit, or dim with a red price.</summary>
    public bool Affordable
    {
        get;
        set
        {
            field = value;
            Face = value || ColorsItsText ? _lit : Face.Dim;
            Dress();
            Label.Color = InkOn(Interactable ? Face : Face.Dim);
        }
    } = true;

    private bool ColorsItsText => ReferenceEquals(_lit, Face.Well);

    public void Show(string price, bool affordable) => (Label.Text, Affordable) = (price, affordable);

    protected override Color InkOn(Face face) =>
        ColorsItsText ? Palette.Price(Affordable) : Affordable ? face.Ink : Palette.Alert;
}
