namespace Velmora.Desktop.Rendering;

/// <summary>Darkens the edges of a picture with rings of quads, leaving its middle untouched.</summary>
internal static class Vignette
{
    private const int Segments = 32;
    private const int Rings = 4;

    // Radii are in halves of the picture; the outer one reaches just past the corners.
    private const float InnerRadius = 0.6f;
    private const float OuterRadius = 1.43f;

    public static void Paint(QuadPainter quads, SceneView view)
    {
        var (size, color) = (view.Lens.PixelSize, view.Uncovered.IsEmpty ? Color.Clear : view.Atmosphere.Vignette);
        for (var i = 0; color.A > 0 && i < Segments * Rings; i++)
        {
            var (ring, segment) = Math.DivRem(i, Segments);
            var (outer, next) = (ring + 1, segment + 1);
            var quad = new Quad(At(ring, segment), At(outer, segment), At(outer, next), At(ring, next));
            quads.PaintPlain(quad with { Clip = view.Uncovered });
        }

        Corner At(int ring, int segment)
        {
            var depth = (float)ring / Rings;
            var (sin, cos) = MathF.SinCos(segment % Segments * MathF.Tau / Segments);
            var point = (Vector2.One + (new Vector2(cos, sin) * float.Lerp(InnerRadius, OuterRadius, depth))) * size / 2;
            return new Corner(new Vector3(point, 0), default, color.WithAlpha(color.A * depth * depth * (3 - (2 * depth))));
        }
    }
}
