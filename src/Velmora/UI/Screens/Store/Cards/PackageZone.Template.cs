/*
 * Builds a bundle's card in two layouts from the same parts: a compact one for the list and a
 * featured one with a countdown. Both set the same references, apart from the countdown label, so
 * the code that fills the card need not know which layout it has. The rows for the products and
 * the colors of the tier are added once a bundle is assigned.
 */
using Velmora.Data.Store;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.MenuElements.StoreMenu;

public sealed partial class PackageZone
{
    /// <summary>
    /// Written into the color tag around the countdown's digits, hence a hex string rather than a
    /// Color.
    /// </summary>
    private const string TimeRemainingColor = "FFCB45";

    private Image _ground = null!;
    private Image _frame = null!;
    private Image _rays = null!;
    private Image _glow = null!;
    private Image _picture = null!;
    private Label _title = null!;
    private Label _tier = null!;
    private Node _discount = null!;
    /// <summary>
    /// Empty after Build; a row is added whenever a bundle has more products than the card has
    /// rows.
    /// </summary>
    private Node _packageItemsContainer = null!;
    private ButtonView _price = null!;
    private Label _specialOfferOldPrice = null!;
    /// <summary>
    /// Null on a list card, as only Featured creates it; the countdown then has nowhere to write
    /// and skips its text.
    /// </summary>
    private Label? _timeRemaining;

    /// <summary>The card of the bundle list, with its button beside its name.</summary>
    public static Node BuildEntry() => new PackageZone().Entry();

    /// <summary>The card of a running offer, with a countdown over a wide button.</summary>
    public static Node BuildFeatured() => new PackageZone().Featured();

    private Node Entry() => Framed(Banner(pictureSize: 150, titleSize: 40).With(Buy(Face.Go)), Items());

    private Node Featured() =>
        Framed(Banner(pictureSize: 230, titleSize: 50), Items(), Body().Centered().Ref(out _timeRemaining), Buy(Face.Gold));

    /// <summary>
    /// Ground and frame are kept because DressFor recolors them for each bundle.
    /// </summary>
    private Node Framed(params IEnumerable<Node> rows) =>
        Column(rows)
            .Spacing(14)
            .Padding(Metrics.CardPadding)
            .With(_ground = new Image(Shapes.Round))
            .Outlined(Palette.Line, out _frame)
            .With(this);

    /// <summary>
    /// The picture's box is a little larger than the picture, which leaves room for the halo: 150
    /// gives 180 by 165.
    /// </summary>
    private Node Banner(float pictureSize, float titleSize) =>
        Row(
                Stack(StoreParts.Halo(pictureSize, out _rays, out _glow), Picture(null, pictureSize).Ref(out _picture))
                    .Size(pictureSize * 1.2f, pictureSize * 1.1f),
                Column(
                        Caption().Bold().Ref(out _tier),
                        Title().FontSize(titleSize).LeftAligned().Ref(out _title),
                        StoreParts.DiscountBadge().AlignSelf(Align.Start).Ref(out _discount))
                    .Spacing(6)
                    .Grow());

    private Node Items() => Column().Spacing(8).Ref(out _packageItemsContainer);

    /// <summary>
    /// The struck price is part of the button in both layouts, and is switched on for a special
    /// offer only.
    /// </summary>
    private Node Buy(Face face) =>
        TextButton(face, null, null).Ref(out _price).With(StoreParts.StruckPrice(34).Ref(out _specialOfferOldPrice)).Named("Buy");

    /// <summary>
    /// Can run again when the card takes another bundle, so it sets each tier color anew. Epic
    /// gives the picture "products/bundle-epic" and the term "Store/Epic bundle".
    /// </summary>
    private void DressFor(PackageProductData.Type tier)
    {
        var (picture, color) = tier switch
        {
            PackageProductData.Type.Legendary => ("products/bundle-legendary", Palette.Rank),
            PackageProductData.Type.Epic => ("products/bundle-epic", Palette.Dizivov),
            _ => ("products/bundle-starter", Palette.Science),
        };
        (_picture.Sprite, _tier.Term) = (Icons.Named(picture), $"Store/{tier} bundle");
        (_frame.Color, _tier.Color, _rays.Color, _glow.Color) = (color, color, color.WithAlpha(0.5f), color.WithAlpha(0.4f));
        // One fifth of the tier's color is mixed into one end of the gradient, a tint rather than
        // a full coat.
        _ground.Gradient = CornerColors.Vertical(Color.Lerp(Palette.CardHigh, color, 0.2f), Palette.CardLow);
    }
}
