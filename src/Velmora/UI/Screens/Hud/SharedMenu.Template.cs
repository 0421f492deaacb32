/*
 * Builds the node tree of the heads-up display: the rank panel with its corner buttons, the top
 * bar, the bottom bar and the introduction. Build composes the pieces, and the Ref and With calls
 * along the way fill the fields that the class's other methods later move, fade or switch on. Both
 * bars, the special offers badge and the two ad offers start hidden and appear when those methods
 * activate them.
 */
using static Velmora.UI.Theme.Kit;
using static Velmora.UI.UICollectEffect;

namespace Velmora.UI.Menus;

public sealed partial class SharedMenu
{
    private const float CornerButtonSize = 128;
    private const float EdgeMargin = 24;

    private readonly ButtonImpact _btnQuestImpactEffect = new();
    /// <summary>
    /// Not placed by Build: OnMenusReady adds its node beside the missions popup once the menus
    /// exist.
    /// </summary>
    private readonly RankUpCelebration _objRankUpVFX = RankUpCelebration.Create();
    /// <summary>
    /// The null! fields from here on are filled while Build runs, so nothing may read them earlier.
    /// </summary>
    private Node _topBar = null!;
    private BottomBar _bottomBar = null!;
    private CurrencyCounter _softCurrency = null!;
    private CurrencyCounter _hardCurrency = null!;
    private CurrencyCounter _sciencePointsCurrency = null!;
    private RectTransform _rectRank = null!;
    private Label _rankLevel = null!;
    private Button _questButton = null!;
    private CanvasGroup _questButtonFade = null!;
    /// <summary>
    /// SetRewardedVideoAdType shows either this button or the relics one, and RewardedAdIsFinished
    /// hides both.
    /// </summary>
    private Node _rewardedAdCurrencyBtn = null!;
    private Node _rewardedAdRelicsBtn = null!;
    private Node _specialOffersIndicator = null!;
    private Label _specialOffersIndicatorText = null!;

    protected override Node Build()
    {
        var offers = BadgeDot().Named("Special offers").Ref(out _specialOffersIndicator).Ref(out _specialOffersIndicatorText);
        // RankShownY is negative, so it lifts this area by 108, and the panel's inset of 108
        // brings it back down. Shown, the panel therefore sits 24 below the top bar. A change to
        // RankShownY has to stay in all three places, here, in the panel's inset and in
        // UI_ShowRank, or the panel will jump when it slides.
        return Layer(
            Layer(RankPanel()).Fill(new Edges(0, Metrics.TopBarHeight + EdgeMargin + RankShownY, 0, 0)),
            TopBar().Hidden().Ref(out _topBar),
            BottomBar.Create(offers.Hidden()).Hidden().Ref(out _bottomBar),
            IntroductionSequence);
    }

    /// <summary>
    /// The counters get functions instead of numbers, so each Refresh reads the balance of that
    /// moment from the wallet captured here.
    /// </summary>
    private Node TopBar()
    {
        var wallet = _gameState.Wallet;
        // The vertical padding leaves a strip exactly Metrics.Target high: a bar of 140 with a
        // target of 100 would get 20 above and below. Cash has a growth weight of 1.14 against 1
        // for the others by default, giving it a larger share of the free width.
        return Row(
                Balance(ItemType.SoftCurrency, Icons.Cash, Palette.Cash, () => wallet.SoftCurrency)
                    .OnTap(OpenStoreFromSoftCurrency).Named("More cash").Ref(out _softCurrency).Grow(1.14f),
                Balance(ItemType.HardCurrency, Icons.Dizivov, Palette.Dizivov, () => wallet.HardCurrency)
                    .OnTap(OpenStoreFromHardCurrency).Named("More Dizivov").Ref(out _hardCurrency).Grow(),
                Balance(ItemType.SienceCurrency, Icons.Science, Palette.Science, () => wallet.SciencePoints)
                    .OnTap(OpenStoreFromSciencePointsCurrency).Named("More science").Ref(out _sciencePointsCurrency).Grow(),
                Divider().DockBottom(3))
            .Spacing(14)
            .Padding(EdgeMargin, (Metrics.TopBarHeight - Metrics.Target) / 2)
            .Background(Palette.Night, Palette.Night.Shade(1.3f))
            .With(new WorldCover())
            .DockTop(Metrics.TopBarHeight)
            .Named("Top bar");
    }

    /// <summary>
    /// The counter has to be attached at the end of the chain, because the icon and text variables
    /// it takes are assigned by the Ref calls inside Row.
    /// </summary>
    private static Node Balance(ItemType kind, Sprite picture, Color color, Func<double> balance) =>
        Row(
                Picture(picture, 62).Ref(out Node icon),
                Heading().Weight(FontWeight.Black).Grow()
                    .Set<RectTransform>(rect => rect.Pivot = Anchors.Left).Ref(out Label text),
                Stack(Icon(Shapes.Disc, 52, color), Icon(Icons.Plus, 36, Palette.Night)).Size(52))
            .Spacing(8)
            .Padding(new Edges(14, 0, 16, 0))
            .Background(Palette.CardHigh, Palette.CardLow, Shapes.Pill)
            .With(new Image(Shapes.PillOutline) { Color = Palette.Line })
            .With(new CurrencyCounter(kind, text, icon, balance));

    // The corner buttons leave with the rank, which makes way for the screens that need the whole height.
    private Node RankPanel() =>
        Layer(
                IconButton(Icons.Missions, OnTapQuest, Palette.Rank, CornerButtonSize)
                    .Named("Missions").Anchor(Anchors.TopLeft).Ref(out _questButton)
                    .With(out _questButtonFade).With(_btnQuestImpactEffect)
                    .With(BadgeDot().With(new BadgeUI(eBadge.RankUpAble))),
                Pill(null, Palette.Rank).Anchor(Anchors.Top).PassThrough().Named("Rank").Ref(out _rankLevel),
                OfferButton(Icons.Cash, Palette.Cash).Named("Cash offer").Ref(out _rewardedAdCurrencyBtn),
                OfferButton(Icons.Dizivov, Palette.Dizivov).Named("Dizivov offer").Ref(out _rewardedAdRelicsBtn),
                IconButton(Icons.Menu, OpenExtendMenu, size: CornerButtonSize).Named("Menu").Anchor(Anchors.TopRight))
            .DockTop(CornerButtonSize, inset: -RankShownY, EdgeMargin)
            .Named("Rank panel")
            .Ref(out _rectRank);

    /// <summary>
    /// Both offers take the same place, which works because only one is active at a time. The
    /// offset of -(128 + 24) = -152 leaves room for the menu button in the corner and a margin
    /// beside it. Sway moves the picture's scale between 0.9 and 1.1.
    /// </summary>
    private Node OfferButton(Sprite prize, Color color) =>
        Stack(
                Glow(color.WithAlpha(0.55f), 150),
                Picture(prize, 84).Ref(out Node picture),
                Stack(Icon(Shapes.Disc, 56, Palette.Rank), Icon(Icons.Ad, 38, Palette.Night))
                    .Anchor(Anchors.BottomRight, 10, -10))
            .Size(CornerButtonSize)
            .Background(Palette.CardHigh, Palette.CardLow, Shapes.Round)
            .Outlined(color)
            .OnTap(ShowRewardedAdPopup)
            .With(new Sway(0.6f, t => picture.LocalScale = new Vector3(float.Lerp(0.9f, 1.1f, t))))
            .Anchor(Anchors.TopRight, -CornerButtonSize - EdgeMargin)
            .Hidden();
}
