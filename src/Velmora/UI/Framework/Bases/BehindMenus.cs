namespace Velmora.UI.Menus;

/// <summary>What lies between the planet and the screens: a shade that keeps the top of the display readable.</summary>
public sealed class BehindMenus : Menu
{
    private const float ShadeHeight = 340;

    public BehindMenus() => IsGoBackEnabled = false;

    protected override Node Build() =>
        new Node("Shade")
            .Background(Palette.Night.WithAlpha(0.55f), Palette.Night.WithAlpha(0))
            .PassThrough()
            .DockTop(ShadeHeight);
}
