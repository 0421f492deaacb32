namespace Velmora.UI.Theme;

/// <summary>The measures that screens share, in canvas units.</summary>
public static class Metrics
{
    public const float TopBarHeight = 132;
    public const float BottomBarHeight = 180;

    /// <summary>The tallest sheet that leaves a tapped deposit in sight.</summary>
    public const float LowSheet = 900;

    /// <summary>The tallest sheet that leaves the buttons under the top bar in sight.</summary>
    public const float TallSheet = 1420;

    public const float PopupWidth = 952;
    public const float Margin = 32;
    public const float Gap = 20;
    public const float CardPadding = 24;
    public const float Corner = 24;

    /// <summary>The smallest side of anything that is tapped.</summary>
    public const float Target = 88;

    public const float ButtonHeight = 104;
    public const float ButtonWidth = 280;
    public const float SmallestText = 28;
}

/// <summary>Points of a parent that a node can be pinned to.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
