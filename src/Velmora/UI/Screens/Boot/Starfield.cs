using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Boot;

/// <summary>A night sky that fills its parent and takes every press: the ground of the screens outside the game.</summary>
public static class Starfield
{
    private const int Stars = 70;
    private const int StarsToASparkle = 7;
    private const float SparkleReach = 0.2f;

    public static Node Sky(Color horizon)
    {
        // Its own generator: the sky is the same each time, and draws nothing from the game's luck.
        var random = new Random(13);
        return Layer(Enumerable.Range(0, Stars).Select(index => Star(random, index % StarsToASparkle == 0)))
            .Background(Palette.Night, horizon)
            .Named("Sky");
    }

    private static Node Star(Random random, bool sparkles)
    {
        var size = random.Next(4, 9) * (sparkles ? 5 : 1);
        var color = Palette.Text.WithAlpha(sparkles ? 0.9f : float.Lerp(0.2f, 0.7f, random.NextSingle()));
        var (x, y) = (random.NextSingle(), random.NextSingle());

        // Sparkles keep to the sides: behind a text they would read as part of it.
        var place = new Vector2(sparkles ? float.Lerp(MathF.Round(x), x, SparkleReach) : x, y);
        var star = Icon(sparkles ? Icons.Sparkle : Shapes.Disc, size, color).Anchor(place);
        return sparkles ? star.With(new Sway(1 + random.NextSingle(), t => star.Require<Image>().Alpha = 1 - (0.8f * t))) : star;
    }
}
