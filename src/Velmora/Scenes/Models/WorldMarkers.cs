using Velmora.View;
using static Velmora.Scenes.ModelParts;

namespace Velmora.Scenes;

/// <summary>The flat things in the world: rings, price tags, traveler badges and delivery labels.</summary>
/// <remarks>The layers of a label share one node, so that a nearer label covers a further one whole.</remarks>
internal static class WorldMarkers
{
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
        var background = Billboard("world/price-tag", new Vector2(10.4f, 5.2f));
        var text = new WorldText(new TextStyle(2.1f, FontWeight.Black, TextAlign.Center) { MinSize = 1.4f })
        {
            Box = new Rect(-4.2f, -1.5f, 8.4f, 3),
        };
        var cost = new DepositCost(background, text)
        {
            AvailableColor = (Mint, Ink),
            UnavailableColor = (Color.Hex(0x2B3768), Color.Hex(0xFF8CA0)),
        };
        return Effect("Price", new Vector3(0, 13, 0), cost).With(background).With(text).With(new KeepReadable());
    }

    public static Node TravelerBadge()
    {
        var portrait = Billboard(null, new Vector2(3.8f));
        var frame = Billboard("world/badge", new Vector2(5.2f));
        frame.Offset = new Vector2(0, -0.22f);
        frame.Material = Material.OnTop with { SortOrder = -1 };
        return Effect("Badge", new Vector3(6, 9.6f, -1.6f), portrait)
            .With(frame)
            .With(new PortraitFrame(portrait, frame))
            .With(new KeepReadable());
    }

    public static Node DeliveryLabel()
    {
        var plate = Billboard("world/label", new Vector2(8.4f, 2.8f));
        var ore = Billboard(null, new Vector2(2.9f));
        ore.Offset = new Vector2(-2.9f, 0.1f);
        var amount = new WorldText(new TextStyle(1.8f, FontWeight.Black, TextAlign.Center) { MinSize = 1.3f })
        {
            Box = new Rect(-1.5f, -1.3f, 5.2f, 2.6f),
        };
        var face = new Node("Face").With(plate).With(ore).With(amount).With(new KeepReadable());
        return new Node("Delivery").With(new FloatingInfoElement(ore, amount, plate)).With(face);
    }

    private static SpriteRenderer Billboard(string? picture, Vector2 size) =>
        new(picture is null ? null : Picture(picture), size) { IsBillboard = true, Material = Material.OnTop };
}
