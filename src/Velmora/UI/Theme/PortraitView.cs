/*
 * Paints the five images it was given as either a known traveler or a silhouette; both paths set
 * everything the other changes, so one view can switch between them in any order.
 */
using Velmora.Data.Astronauts;

namespace Velmora.UI.Theme;

/// <summary>A traveler's bust in a frame of their rarity's colour.</summary>
public sealed class PortraitView(Image ground, Image rays, Image bust, Image frame, Image badge) : Component
{
    public void Show(AstronautData traveler)
    {
        Dress(Palette.Rarity(traveler.Rarity));
        (bust.Sprite, bust.Color) = (traveler.Image, Color.White);
        // The rarity's number is the index, so the list needs one sprite for each rarity, in the
        // enum's order.
        badge.Sprite = ServiceLocator.Instance.Require<GameConfig>().AstronautRaritiesSpr[(int)traveler.Rarity];
        (badge.Enabled, rays.Enabled) = (true, traveler.Rarity >= RarityType.Epic);
    }

    /// <summary>Gives away nothing but the outline.</summary>
    public void ShowSilhouette(AstronautData traveler)
    {
        Dress(Palette.Line.Shade(1.3f));
        (bust.Sprite, bust.Color) = (traveler.Silhouette, Color.Black);
        badge.Enabled = rays.Enabled = false;
    }

    private void Dress(Color color)
    {
        // The ground runs from 20% of the colour at the top to 70% at the bottom.
        ground.Gradient = CornerColors.Vertical(Color.Lerp(Palette.Night, color, 0.2f), Color.Lerp(Palette.Night, color, 0.7f));
        (frame.Color, rays.Color) = (color, color.WithAlpha(0.7f));
    }
}
