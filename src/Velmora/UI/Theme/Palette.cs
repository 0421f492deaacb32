/*
 * Holds the fixed colours that the views and modifiers draw from, as static readonly fields that
 * are set once. Their initialisers run from top to bottom, so a field that copies another, as Cash
 * copies Go, has to stand below it or it would get an unset colour. Two methods pick by state
 * instead: Price from a yes or no, Rarity from a rarity.
 */
using Velmora.Data.Astronauts;

namespace Velmora.UI.Theme;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x0A1029);
    public static readonly Color Ground = Color.Hex(0x151E47);
    public static readonly Color CardLow = Color.Hex(0x19234D);
    public static readonly Color CardHigh = Color.Hex(0x222E62);
    public static readonly Color Raised = Color.Hex(0x2B3A7C);
    public static readonly Color Line = Color.Hex(0x33427A);
    public static readonly Color Text = Color.Hex(0xF2F6FF);
    public static readonly Color Muted = Color.Hex(0x8FA0C8);
    public static readonly Color Go = Color.Hex(0x00FEA2);
    public static readonly Color Cash = Go;
    public static readonly Color Dizivov = Color.Hex(0xC77DFF);
    public static readonly Color Science = Color.Hex(0x4CC9FF);
    public static readonly Color Rank = Color.Hex(0xFFCB45);
    public static readonly Color Alert = Color.Hex(0xFF5470);

    /// <summary>What lies between a popup and the game behind it.</summary>
    public static readonly Color Scrim = Color.Black.WithAlpha(0.72f);

    /// <summary>The colour of a price or an ingredient, on a dark ground.</summary>
    public static Color Price(bool affordable) => affordable ? Color.Green : Color.Red;

    /// <summary>
    /// Rarities borrow named colours, so a change to Science, Dizivov or Rank also recolours
    /// portraits. A value without its own arm gets Muted and does not throw.
    /// </summary>
    public static Color Rarity(RarityType rarity) => rarity switch
    {
        RarityType.Rare => Science,
        RarityType.Epic => Dizivov,
        RarityType.Legendary => Rank,
        _ => Muted,
    };
}
