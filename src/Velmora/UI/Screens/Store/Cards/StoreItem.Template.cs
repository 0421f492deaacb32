/*
 * Builds the two layouts of a product card and fills the fields that the rest of StoreItem draws
 * into. BuildTile and BuildRow each create a StoreItem and compose its nodes from shared pieces:
 * prize, amount row, countdown and buttons. Framed then attaches the component to the finished
 * tree. The Ref calls hand the parts to the fields, which hold null until Tile or Wide has run.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.MenuElements.StoreMenu;

public sealed partial class StoreItem
{
    private Label _title = null!;
    private Node _prize = null!;
    private Image _image = null!;
    private Image _specialOfferBackground = null!;
    private Image _glow = null!;
    private Image _frame = null!;
    private Greyed _countDownEffect = null!;
    private Node _lockIcon = null!;
    private Node _discountObject = null!;
    private Label _percentDiscount = null!;
    private Node _amountRow = null!;
    private Image _amountIcon = null!;
    private Label _amount = null!;
    private Node _countdown = null!;
    private Label _countdownText = null!;
    private ButtonView _price = null!;
    private Label _oldPrice = null!;
    private Button _watchAdsBtn = null!;
    /// <summary>
    /// Set by Wide only. In a tile it stays null, and SetupAstronaut then does nothing.
    /// </summary>
    private (PortraitView Portrait, Label Rarity, TraitStrip Traits)? _traveler;

    /// <summary>An upright card, a third of the page wide, for what is free or has a money price.</summary>
    public static Node BuildTile() => new StoreItem().Tile();

    /// <summary>A card across the page, for what costs Dizivov.</summary>
    public static Node BuildRow() => new StoreItem().Wide();

    /// <summary>
    /// The countdown lies over the lower edge of the prize here, while Wide gives it a line of its
    /// own in the column.
    /// </summary>
    private Node Tile() =>
        Framed(
            Card(
                    Heading().FontSize(30).Centered().Ref(out _title),
                    Prize(size: 150).Height(192).With(Countdown().Anchor(Anchors.Bottom, y: -4)),
                    Stack(AmountRow(32)).Height(46),
                    Buttons(GoButton(null, null, Icons.Dizivov), Metrics.Target))
                .Spacing(6)
                .Padding(14));

    private Node Wide()
    {
        // Portrait, rarity and traits start hidden, since a row may also show science points.
        // SetupAstronaut reveals them for a traveler, and AddVisualsAstronautOffer hides the image
        // and the amount in exchange.
        var card = CardRow(
            Prize(size: 230).Size(260).With(Portrait(260).Hidden().Ref(out PortraitView portrait)),
            Column(
                    Heading().Ref(out _title),
                    Caption().Bold().Hidden().Ref(out Label rarity),
                    TraitStrip.Build(Axis.Horizontal).Hidden().Ref(out TraitStrip traits),
                    AmountRow(52).Justify(Align.Start),
                    Countdown().AlignSelf(Align.Start))
                .Spacing(14)
                .Grow(),
            Buttons(PriceButton(null, Icons.Dizivov, Face.Dizivov).MinWidth(0), Metrics.ButtonHeight).Width(220));
        // The out variables get their values while the card is being composed, so this has to
        // follow it.
        _traveler = (portrait, rarity, traits);
        return Framed(card.Height(360));
    }

    /// <summary>
    /// The frame starts clear and shows nothing until Highlight gives it a color.
    /// </summary>
    private Node Framed(Node card) => card.Outlined(Color.Clear, out _frame).With(this);

    private Node Prize(float size)
    {
        var picture = Picture(null, size).Ref(out _image).With(out _countDownEffect);
        // Off from the start, because only a waiting free card is greyed, by SetLockCountingUI.
        _countDownEffect.Enabled = false;
        // The halo is listed ahead of the picture it lies behind. The whole stack is kept as
        // _prize, so the pop after a click moves picture, halo and badge together.
        return Stack(
                StoreParts.Halo(size, out _specialOfferBackground, out _glow),
                picture,
                Icon(Icons.Lock, 84).Hidden().Ref(out _lockIcon),
                StoreParts.DiscountBadge().Height(44).Anchor(Anchors.Top, y: 2)
                    .Ref(out _discountObject).Ref(out _percentDiscount))
            .Ref(out _prize);
    }

    private Node AmountRow(float textSize) => Amount(null, textSize).Ref(out _amountRow).Ref(out _amountIcon).Ref(out _amount);

    private Node Countdown() =>
        Row(Icon(Icons.Clock, 32, Palette.Rank), Heading().FontSize(Metrics.SmallestText).Ref(out _countdownText))
            .Spacing(6)
            .Padding(14, 0)
            .Height(44)
            .Background(Palette.Night.WithAlpha(0.9f), Shapes.Pill)
            .Hidden()
            .Named("Countdown")
            .Ref(out _countdown);

    /// <summary>
    /// Both buttons get the same height because ShowAdButton puts one in place of the other. The ad
    /// button exists on each card but stays hidden unless the product is free.
    /// </summary>
    private Node Buttons(Node buy, float height) =>
        Column(
            buy.Height(height).FontSize(36).Ref(out _price)
                .With(StoreParts.StruckPrice(28).Ref(out _oldPrice))
                .With(new ButtonImpact())
                .Named("Buy"),
            AdButton("Watch", OnclickWatchAdsClaimReward)
                .Height(height)
                .FontSize(36)
                .With(new ButtonImpact(LocalizeTermDefine.AdNotAvailable))
                .Hidden()
                .Ref(out _watchAdsBtn));
}
