using System.Globalization;
using Velmora.Data.Store;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.MenuElements.StoreMenu;

/// <summary>The pieces and the texts that several of the store's templates are made of.</summary>
internal static class StoreParts
{
    private const float OffTextSize = 34;

    public static Node NoChargeNote() => Caption("Store/No charge").FontSize(Metrics.SmallestText).Centered();

    /// <summary>The price that an offer replaces, to stand on the button beside the new one.</summary>
    public static Node StruckPrice(float size)
    {
        var ink = Face.Gold.Ink.WithAlpha(0.75f);
        var stroke = new Node("Stroke").Background(ink).PassThrough().Fill(new Edges(-2, (size * 0.6f) - 2));
        return Body().FontSize(size).Tint(ink).Height(size * 1.2f).With(stroke).Named("Old price");
    }

    public static Node DiscountBadge() =>
        Row(Heading().FontSize(OffTextSize).Centered())
            .Padding(18, 0)
            .Height(52)
            .Background(Face.Danger.Top, Face.Danger.Bottom, Shapes.Pill)
            .Named("Discount");

    /// <summary>Turning rays and a glow, to lie behind a picture of the given size.</summary>
    public static Node Halo(float size, out Image rays, out Image glow) =>
        Layer(
            Icon(Icons.Rays, size * 1.45f).Anchor(Anchors.Center).With(new AutoRotation(-0.2f)).Ref(out rays),
            Glow(Color.White, size * 1.45f).Ref(out glow));

    public static string DiscountText(int percent) =>
        StaticUtils.SafeFormat(Localization.Translate("{0}% <b><size={1}>OFF"), percent, OffTextSize);

    public static string AmountText(int amount) => amount.ToString("N0", CultureInfo.CurrentCulture);

    public static string CountdownText(TimeSpan span) => span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public static TimeSpan TimeLeft(DateTime activationTime, SpecialOfferConfig config) =>
        activationTime - Time.LocalNow + TimeSpan.FromSeconds(config.AvailableTime);

    /// <summary>The icon and the colour of the currency that a product pays in.</summary>
    public static (Sprite Icon, Color Color) CurrencyOf(StoreProductData product) => product switch
    {
        CurrencyProductData { CurrencyType: CurrencyType.Money } => (Icons.Cash, Palette.Cash),
        SciencePointsProductData => (Icons.Science, Palette.Science),
        _ => (Icons.Dizivov, Palette.Dizivov),
    };
}
