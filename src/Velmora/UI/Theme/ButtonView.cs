namespace Velmora.UI.Theme;

/// <summary>A button's face, text and icon. It wears the dim face while the button is not interactable.</summary>
public class ButtonView : Component
{
    private readonly Image _surface;
    private Face? _worn;

    internal ButtonView(Node node, Face face)
    {
        (Button, _surface, Face) = (node.Require<Button>(), node.Require<Image>(), face);
        (Icon, Label) = (node.Children[0].Require<Image>(), node.Children[1].Require<Label>());
        Button.GreysWhenDisabled = false;
    }

    public Button Button { get; }

    public Label Label { get; }

    /// <summary>Stands before the text; its node is inactive when the button was made without one.</summary>
    public Image Icon { get; }

    public Face Face { get; set; }

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    protected override void LateUpdate() => Dress();

    protected virtual Color InkOn(Face face) => face.Ink;

    // Only on a change of face, so that a screen may give the text a colour of its own.
    protected internal void Dress()
    {
        var face = Interactable ? Face : Face.Dim;
        if (!ReferenceEquals(face, _worn))
        {
            _worn = face;
            (_surface.Sprite, _surface.Gradient) = (face.Shape, CornerColors.Vertical(face.Top, face.Bottom));
            Label.Color = InkOn(face);
            Icon.Color = Icons.IsLineIcon(Icon.Sprite) ? face.Ink : Color.White;
        }
    }
}
