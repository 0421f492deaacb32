using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.MenuElements;

/// <summary>One reward in a crate's deck. Its kind is fixed; its value is rolled anew for each round.</summary>
public abstract class CrateCard : Component
{
    public const float Width = 324;
    public const float Height = 372;

    private Image _ground = null!;
    private Image _frame = null!;

    /// <summary>The colour of the card's frame, and of the light it is revealed in.</summary>
    public Color Accent { get; private set; }

    protected static Random Dice => Runtime.Current.Random;

    protected static GameState GameState => ServiceLocator.Instance.Require<GameState>();

    /// <summary>The template of each kind of card.</summary>
    public static T Create<T>()
        where T : CrateCard, new()
    {
        var card = new T();
        Column(card.BuildFace()).Spacing(2).Padding(16, 12).Size(Width, Height)
            .With(card._ground = new Image(Shapes.Round))
            .Outlined(Palette.Line, out card._frame)
            .PassThrough()
            .Named(typeof(T).Name)
            .With(card);
        return card;
    }

    /// <summary>A card outside any deck that shows a prize from the save.</summary>
    public static CrateCard Of(CratePrize prize)
    {
        CrateCard card = prize.Kind switch
        {
            CrateCardKind.Astronaut => Create<AstronautCrateCard>(),
            CrateCardKind.Relics => Create<RelicsCrateCard>(),
            CrateCardKind.Ores => Create<OresCrateCard>(),
            CrateCardKind.SciencePoints => Create<SciencePointsCrateCard>(),
            CrateCardKind.Cash => Create<CashCrateCard>(),
            _ => Create<BoostCrateCard>(),
        };
        card.Restore(prize);
        return card;
    }

    /// <summary>Rolls the value for a new round.</summary>
    public abstract void ReInit();

    /// <summary>Brings the card up to date before the screen is shown.</summary>
    public virtual void Refresh() { }

    public abstract CratePrize ToPrize();

    protected abstract void Restore(CratePrize prize);

    protected abstract Node[] BuildFace();

    protected void Dress(Color accent)
    {
        Accent = _frame.Color = accent;
        _ground.Gradient = CornerColors.Vertical(Color.Lerp(Palette.Ground, accent, 0.34f), Palette.Ground);
    }
}

/// <summary>A card that shows a picture, how many of it are won, and its name.</summary>
public abstract class AmountCrateCard : CrateCard
{
    private Image _glow = null!;
    private Image _picture = null!;
    private Label _quantityText = null!;
    private Label _nameText = null!;

    protected override Node[] BuildFace() =>
    [
        Stack(Glow(Color.White, 280).Ref(out _glow), Picture(null, 180).Ref(out _picture)).Height(196),
        Title().Shadowed().Ref(out _quantityText),
        Paragraph().FontSize(Metrics.SmallestText).Bold().Height(72).Ref(out _nameText),
    ];

    protected void Show(Sprite picture, string quantity, string nameTerm, Color accent)
    {
        (_picture.Sprite, _quantityText.Text, _nameText.Term) = (picture, quantity, nameTerm);
        _glow.Color = accent.WithAlpha(0.45f);
        Dress(accent);
    }
}
