/*
 * Layers rays, bust, outline and badge into a square portrait, and gives those images to a
 * PortraitView that shows a traveler at once or later.
 */
using Velmora.Data.Astronauts;

namespace Velmora.UI.Theme;

public static partial class Kit
{
    /// <summary>A square with a <see cref="PortraitView"/>. It takes no presses, and may start without a traveler.</summary>
    public static Node Portrait(float size, AstronautData? traveler = null)
    {
        var ground = new Image(Shapes.Round);
        // The badge is a fifth of the size but at least 40: a 150 portrait gets 40, a 300 one gets
        // 60.
        var portrait = Layer(
            Icon(Icons.Rays, size).Anchor(Anchors.Center).Ref(out Image rays),
            Picture(null, size * 0.94f).Anchor(Anchors.Bottom, y: 2).Ref(out Image bust),
            Layer().Outlined(Palette.Line, out var frame),
            Picture(null, Math.Max(size * 0.2f, 40)).Anchor(Anchors.TopLeft, 8, -8).Ref(out Image badge));
        // Created after the layers, whose Ref and out calls assign the images it takes.
        var view = new PortraitView(ground, rays, bust, frame, badge);
        if (traveler is not null)
        {
            view.Show(traveler);
        }

        return portrait.With(ground).With(view).Size(size).PassThrough().Named("Portrait");
    }
}
