namespace Velmora.UI.Menus;

/// <summary>What lies between the planet and the screens: a shade that keeps the top of the display readable.</summary>
public sealed class BehindMenus : Menu
{
    private const float ShadeHeight = 340;

    public BehindMenus() => IsGoBackEnabled = false;

    protected override Node Build()
    {
        var dark = Color.Hex(0x0A1029);
        var shade = new Node("Shade").With(
            new Image { Gradient = CornerColors.Vertical(dark.WithAlpha(0.55f), dark.WithAlpha(0)), RaycastTarget = false });
        (shade.Rect.AnchorMin, shade.Rect.Pivot, shade.Rect.FixedHeight) = (Vector2.UnitY, new Vector2(0.5f, 1), ShadeHeight);
        return shade;
    }
}
