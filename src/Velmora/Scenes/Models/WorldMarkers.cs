using Velmora.View;
using static Velmora.Scenes.ModelParts;

namespace Velmora.Scenes;

/// <summary>The flat things in the world: rings, price tags, traveler badges and delivery labels.</summary>
internal static class WorldMarkers
{
    private static readonly Material Backing = Material.OnTop with { SortOrder = 1 };
    private static readonly Material Face = Material.OnTop with { SortOrder = 2 };
    private static readonly Color Ink = Color.Hex(0x0A1029);

    public static Node Ring(float diameter) =>
        new Node("Ring") { LocalPosition = new Vector3(0, 0.45f, 0), LocalRotation = Rotations.Euler(90, 0, 0) }
            .With(new SpriteRenderer(Picture("world/ring"), new Vector2(diameter))
            {
                Color = Mint,
                Material = Material.Transparent with { SortOrder = -1 },
            });

    /// <summary>It floats at the height that puts it, in the picture, over the ground where its taps are taken.</summary>
    public static Node PriceTag()
    {
        var background = Billboard("world/price-tag", new Vector2(10.4f, 5.2f), Backing);
        var text = new WorldText(new TextStyle(2.1f, FontWeight.Black, TextAlign.Center) { MinSize = 1.4f })
        {
            Box = new Rect(-4.2f, -1.5f, 8.4f, 3),
            Material = Face,
        };
        var cost = new DepositCost(background, text) { AvailableColor = (Mint, Ink), UnavailableColor = (Color.Hex(0x2B3768), Color.Hex(0xFF8CA0)) };
        return Effect("Price", new Vector3(0, 12.6f, 0), cost).With(background).With(text).With(new KeepReadable());
    }

    public static Node TravelerBadge()
    {
        var portrait = Billboard(null, new Vector2(4.1f), Face);
        var frame = Billboard("world/badge", new Vector2(5.6f), Backing);
        return Effect("Badge", new Vector3(5.4f, 8.6f, -1.6f), portrait)
            .With(new PortraitFrame(portrait, frame))
            .With(new KeepReadable())
            .With(Effect("Frame", new Vector3(0, -0.35f, 0), frame));
    }

    public static Node DeliveryLabel()
    {
        var ore = Billboard(null, new Vector2(3.2f), Face);
        var amount = new WorldText(new TextStyle(2.1f, FontWeight.Black)) { Outline = Ink, Material = Face };
        return new Node("Delivery")
            .With(new FloatingInfoElement(ore, amount))
            .With(new KeepReadable())
            .With(Effect("Ore", new Vector3(-2.6f, 0, 0), ore), Effect("Amount", new Vector3(-0.8f, 0, 0), amount));
    }

    private static SpriteRenderer Billboard(string? picture, Vector2 size, Material material) =>
        new(picture is null ? null : Picture(picture), size) { IsBillboard = true, Material = material };
}
