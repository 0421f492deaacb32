/*
 * Converts engine colours for the effect and the vertices, optionally greyed, with alpha held
 * between 0 and 1 before it is applied.
 */
namespace Velmora.Desktop.Rendering;

/// <summary>Colours as the graphics card takes them: multiplied by their alpha.</summary>
internal static class Shades
{
    extension(Color color)
    {
        public Xna.Vector3 Rgb => new(color.R, color.G, color.B);

        public Color Premultiplied(bool greyed = false)
        {
            var grey = Luminance(color.R, color.G, color.B);
            var alpha = Math.Clamp(color.A, 0, 1);
            return (greyed ? new Color(grey, grey, grey, alpha) : color.WithAlpha(alpha)).Shade(alpha);
        }

        public Xna.Color Pack() => new(color.R, color.G, color.B, color.A);
    }

    /// <summary>
    /// The weights add up to 1, so greys keep their value, whether channels run to 1 or to 255.
    /// </summary>
    public static float Luminance(float red, float green, float blue) => (0.299f * red) + (0.587f * green) + (0.114f * blue);
}
