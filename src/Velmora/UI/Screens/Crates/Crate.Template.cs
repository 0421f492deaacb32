/*
 * Builds the crate's panel: the 3D model at the back, and over it the choices, the deck popup and
 * the reveal, each covering the one before. Create picks the crate type and runs the builders,
 * which fill the fields through Ref and out parameters as they go. The class's other methods use
 * those fields, so they depend on Create having run. The buttons are wired here to OpenCrate,
 * OpenFreeCrate, ShowAd, HideDropRate and Claim.
 */
using Velmora.Data.Crates;
using Velmora.Scenes;
using Velmora.UI.MenuElements;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

public abstract partial class Crate
{
    /// <summary>The room that the screen's header and tabs take over the panel.</summary>
    private const float HeadHeight = 248;

    /// <summary>
    /// Applied to the card's holder: a card of 324 by 372 appears at about 616 by 707.
    /// </summary>
    private const float WonCardScale = 1.9f;

    /// <summary>
    /// PutAway scales this node to zero and back, which leaves the view around it untouched.
    /// </summary>
    private Node _asteroid3D = null!;
    private CrateModel _crateAnim = null!;
    /// <summary>
    /// Spans the choices, the deck and the reveal, but not the stage with the model.
    /// </summary>
    private CanvasGroup _controls = null!;
    private CanvasGroup _choices = null!;
    private Button _openCrateButton = null!;
    private Label _costText = null!;
    /// <summary>
    /// Holds the whole offer, caption included, so switching it off leaves no stray text behind.
    /// </summary>
    private Node _freeCrateButton = null!;
    private Label _freeCratesText = null!;
    private Node _watchAdContainer = null!;
    private Button _adReadyButton = null!;
    /// <summary>
    /// Sits on the ad button and is enabled while no ad is ready to play. The waiting time between
    /// ads is shown by the countdown instead.
    /// </summary>
    private Greyed _adNotReadyMask = null!;
    private Node _adCountDownButton = null!;
    private Label _adCountdownText = null!;
    private Label _relicsCostText = null!;
    private Node _dropRatePopup = null!;
    private CanvasGroup _dropRateFade = null!;
    /// <summary>
    /// Home of the deck's cards: Spawn fills it, and PutAway brings the won card back to it.
    /// </summary>
    private Node _dropRateContainer = null!;
    private CanvasGroup _wonCardsLayout = null!;
    private Node _wonCardsContainer = null!;
    private Node _cardBack = null!;
    private Node _revealLight = null!;
    private Image _revealRays = null!;
    private Image _revealGlow = null!;
    private Node _claimButton = null!;

    /// <summary>A hidden panel. Only the common crate can be had for an ad.</summary>
    public static Crate Create(RarityType rarity, Action showDeck)
    {
        // A rarity other than epic or legendary yields the common crate, the one type with the ad
        // offer turned on.
        Crate crate = rarity switch
        {
            RarityType.Epic => new EpicCrate(),
            RarityType.Legendary => new LegendaryCrate(),
            _ => new CommonCrate { _turnOnAds = true },
        };
        var color = CrateLook.Of(rarity).Light;
        var controls = Layer(crate.Choices(rarity, color, showDeck), crate.DeckPopup(), crate.Reveal(rarity, color));
        // The crate is attached to its node last, when the builders have filled its fields.
        Layer(crate.Stage(rarity), controls.With(out crate._controls)).Hidden().Named($"{rarity} crate").With(crate);
        return crate;
    }

    private static Node Offer(Node caption, params IEnumerable<Node> buttons) =>
        Column([caption.Height(40), .. buttons]).Width(498);

    private Node Stage(RarityType rarity)
    {
        var stage = Layer().Size(1080, 1200).Anchor(Anchors.Center, y: -40).With(out ModelView view).PassThrough();
        // The model is placed in the view's own studio and seen through its camera, so the framing
        // and lighting below apply to it and not to the flat interface.
        _asteroid3D = view.Studio.AddChild(CrateModel.Create(rarity, out _crateAnim));
        view.Frame(CrateModel.Center, radius: 3.05f, CrateModel.ViewPitch);
        view.Camera.Atmosphere = CrateModel.Lighting;
        return stage;
    }

    /// <summary>
    /// The spacer pushes the info row and the offers to the bottom, which leaves the middle free
    /// for the model. Three offers stand in the row, but SetupWatchAd shows at most one of the ad
    /// and free ones, so no more than two are seen: 2 * 498 = 996 wide.
    /// </summary>
    private Node Choices(RarityType rarity, Color color, Action showDeck) =>
        Column(
                Title($"Crates/{rarity}").FontSize(64).Tint(color).Shadowed(),
                Paragraph($"Crates/{rarity}/Text").Shadowed(),
                Spacer(),
                CardRow(
                        Picture(Icons.Named("products/traveler-card"), 64),
                        Picture(Icons.Cash, 64),
                        Picture(Icons.Science, 64),
                        Gap(4),
                        Heading("Crates/Inside").FontSize(36).Grow(),
                        Icon(Icons.Info, 56, color))
                    .Spacing(12)
                    .OnTap(showDeck)
                    .Named("Info"),
                Gap(8),
                Row(PaidOffer(), AdOffer(), FreeOffer()).Justify(Align.Center))
            .Padding(new Edges(Metrics.Margin, HeadHeight + 12, Metrics.Margin, Metrics.Margin))
            .With(out _choices);

    /// <summary>
    /// The button is built without a text, and its label is kept so that the cost can be written
    /// later.
    /// </summary>
    private Node PaidOffer() =>
        Offer(
            Caption("Crates/Open").Centered(),
            DizivovButton(null, OpenCrate, Icons.Dizivov).Named("Open crate").Ref(out _openCrateButton).Ref(out _costText));

    /// <summary>
    /// The ad button and the countdown share one place, and SetupWatchAd activates one of them. The
    /// countdown has the look of a button but is made not interactable, so it takes no press.
    /// </summary>
    private Node AdOffer() =>
        Offer(
                Row(Caption("Crates/Save"), Caption().Bold().Tint(Palette.Dizivov).Ref(out _relicsCostText))
                    .Spacing(10).Justify(Align.Center),
                AdButton("Crates/Ad", ShowAd).Named("Crate ad").Ref(out _adReadyButton).With(out _adNotReadyMask),
                TextButton(Face.Dim, null, null, Icons.Ad).Named("Crate ad countdown")
                    .Set<Button>(button => button.Interactable = false).Ref(out _adCountDownButton).Ref(out _adCountdownText))
            .Ref(out _watchAdContainer);

    /// <summary>
    /// The label stays empty until SetupWatchAd binds the number of free crates left to it.
    /// </summary>
    private Node FreeOffer() =>
        Offer(
                Caption("Crates/Yours").Centered(),
                GoButton(null, OpenFreeCrate, Icons.Gift).Named("Free crate").Ref(out _freeCratesText))
            .Ref(out _freeCrateButton);

    /// <summary>
    /// The grid starts empty and is filled when the deck is dealt. Nine cards in three columns make
    /// three rows.
    /// </summary>
    private Node DeckPopup() =>
        Column(
                Row(Paragraph("Crates/Odds").LeftAligned().Grow(), DarkButton("Crates/Back", HideDropRate).Named("Hide deck")),
                Grid(3).CellHeight(CrateCard.Height).Ref(out _dropRateContainer))
            .Spacing(28)
            .Padding(new Edges(Metrics.Margin, HeadHeight, Metrics.Margin, Metrics.Margin))
            .Background(Palette.Night.WithAlpha(DeckOpacity))
            .With(out _dropRateFade)
            .Hidden()
            .Named("Deck")
            .Ref(out _dropRatePopup);

    private Node Reveal(RarityType rarity, Color color)
    {
        var light = Stack(
            Icon(Icons.Rays, 1300).Anchor(Anchors.Center).With(new AutoRotation(-0.2f)).Ref(out _revealRays),
            Glow(Color.White, 1200).Ref(out _revealGlow));
        // Picture names are in lower case, so Epic becomes crates/epic.
        _cardBack = Stack(Picture(Icons.Named($"crates/{rarity}".ToLowerInvariant()), 220))
            .Background(Color.Lerp(Palette.Ground, color, 0.5f), Palette.Ground, Shapes.Round)
            .Outlined(color);
        var holder = Stack(Stack(_cardBack).Ref(out _wonCardsContainer)).Size(CrateCard.Width, CrateCard.Height);
        // Scaling the holder enlarges whatever lies in it, so a card from the deck can be shown
        // large without a change to its own size.
        holder.LocalScale = new Vector3(WonCardScale);
        // The light and the holder share the same anchor and offset, which keeps the card in the
        // middle of its rays. The rays are 1300 across, and the clip cuts off what reaches past
        // the panel. The claim button starts hidden, apart from the layer, and PutAway switches
        // both off again.
        return Layer(
                light.Size(100).Anchor(Anchors.Center, y: -60).Ref(out _revealLight),
                Title("Crates/Won").FontSize(72).Tint(Palette.Rank).Shadowed().DockTop(100, HeadHeight + 70, Metrics.Margin),
                holder.Anchor(Anchors.Center, y: -60),
                GoButton("Crates/Claim", Claim).Named("Claim card").Size(560, 124).Anchor(Anchors.Bottom, y: 110)
                    .Hidden().Ref(out _claimButton))
            .Background(Palette.Night.WithAlpha(DeckOpacity))
            .With(new Clip())
            .With(out _wonCardsLayout)
            .Hidden()
            .Named("Reveal");
    }
}
