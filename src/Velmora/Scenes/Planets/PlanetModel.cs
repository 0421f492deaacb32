using static Velmora.Scenes.ModelParts;

namespace Velmora.Scenes;

/// <summary>Puts a planet together. The debug toggles find its parts by name: "Plane", "Tree group" and all the rest.</summary>
internal static class PlanetModel
{
    private const float WeatherCell = 48;

    /// <summary>Sun and sky add up to white on a level face, so such a face shows the very colour it was painted.</summary>
    public static Atmosphere Daylight { get; } = new()
    {
        Sky = Color.Hex(0x0A1029),
        LightDirection = new Vector3(0.62f, -0.7f, 0.35f),
        Light = new Color(0.72f, 0.68f, 0.58f),
        Ambient = new Color(0.5f, 0.52f, 0.6f),
        Vignette = Color.Hex(0x070A20).WithAlpha(0.28f),
    };

    /// <summary>The camera never turns. The leeway is for the corners of its picture and for the trees' sway.</summary>
    public static FixedView View { get; } = new(Daylight, -WorldScene.CameraStart, Leeway: 10);

    public static Node Build(string name, Biome biome)
    {
        Node Layer(
            string part, SceneryLayer layer, Material material, float overhang, float sway = 0, QualityLevel from = default) =>
            new Node(part)
                .With(new SceneryRenderer(biome, layer, material, overhang) { SwayRate = sway, MinimumQuality = from });

        return new Node(name).With(
            Layer("Plane", SceneryLayer.Ground, Material.Unlit with { SortOrder = 1 }, 2),
            Layer("Rocks and shrubs", SceneryLayer.Fixtures, Material.Unlit, 3),
            Layer("Shadows", SceneryLayer.Shadows, OnGround, 6),
            Layer("Pools and landmarks", SceneryLayer.Sites, Material.Unlit, 21),
            Layer("Landmark shadows", SceneryLayer.SiteShadows, OnGround, 26),
            Layer("Tree group 1", SceneryLayer.EarlyTrees, Material.Unlit, 6, sway: 1.3f),
            Layer("Tree group 2", SceneryLayer.LateTrees, Material.Unlit, 6, sway: 1.75f),
            Layer("Ground cover", SceneryLayer.Cover, Material.Unlit, 3, from: QualityLevel.Medium),
            Layer("Fine ground cover", SceneryLayer.FineCover, Material.Unlit, 3, from: QualityLevel.High),
            new Node("Landmark effects").With(WorldLayout.Landmarks.Select(site =>
                new Node("Landmark") { LocalPosition = site.Center }.With(biome.LandmarkEffect(site.Radius / 10)))),
            new Node("Weather").With(
                from x in Enumerable.Range(-2, 5)
                from z in Enumerable.Range(-3, 7)
                select Effect("Motes", new Vector3(x * WeatherCell, 10, z * WeatherCell), biome.Motes())));
    }
}
