namespace Velmora.UI.Theme;

/// <summary>What the kit is cut from. Cards, sheets, popups, wells and the dot are coloured; the rest are white.</summary>
public static class Shapes
{
    public static Sprite ButtonWell => Icons.Named("ui/button-well");
    public static Sprite Button => Icons.Named("ui/button");
    public static Sprite Card => Icons.Named("ui/card");
    public static Sprite Disc => Icons.Named("ui/disc");
    public static Sprite Dot => Icons.Named("ui/dot");
    public static Sprite Outline => Icons.Named("ui/outline");
    public static Sprite PillOutline => Icons.Named("ui/pill-outline");
    public static Sprite Pill => Icons.Named("ui/pill");
    public static Sprite Popup => Icons.Named("ui/popup");
    public static Sprite Ring => Icons.Named("ui/ring");
    public static Sprite Round => Icons.Named("ui/round");
    public static Sprite Sheet => Icons.Named("ui/sheet");
}
