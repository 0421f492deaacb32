/*
 * Shows one DepositStat as a row and redraws it only when needed. The menu calls Show each frame;
 * it reads the figures through Stat, compares them with _shown and passes changed ones to
 * UpdateAllInformation, which writes the labels. Whether the price is affordable is checked apart
 * from that. The row does not buy anything itself: its button calls the action given to Build.
 */
using static Velmora.UI.Theme.Kit;

namespace Kelvasse.UI;

/// <summary>A row of the deposit panel: one figure, its level, a traveler's share in it and the price of raising it.</summary>
public sealed class DepositUpgrade : Component
{
    private static readonly Color AstronautSelectedColor = Palette.Rank;

    private Node _icon = null!;
    private Label _title = null!;
    private Label _level = null!;
    private Label _stats = null!;
    private PriceView _price = null!;
    private Node _astronautIndicator = null!;
    private Label _astronautStrength = null!;
    /// <summary>
    /// The figures last written. It starts as all zeros, and as a deposit without a traveler has
    /// strength 1, the first Show for it differs and fills the labels.
    /// </summary>
    private (int Level, double Value, double Cost, float Strength) _shown;

    private DepositUpgrade(DepositStat stat) => Stat = stat;

    public DepositStat Stat { get; }

    /// <summary>
    /// Returns the node, to which the component is attached by With(this); the caller gets the
    /// component through Ref.
    /// </summary>
    public static Node Build(DepositStat stat, Action buy) => new DepositUpgrade(stat).Build(buy);

    /// <summary>Cheap enough for every frame: the texts are made anew only when a figure has changed.</summary>
    public void Show(DepositState deposit, GameState state)
    {
        // A DeployedAstronaut of -1 means nobody works here, and the factor is then 1, which
        // changes nothing. Any other value is an index into state.Astronauts.
        var strength = deposit.DeployedAstronaut == -1 ? 1 : Stat.Strength(state.Astronauts[deposit.DeployedAstronaut]);
        var (level, value, cost) = (Stat.Level(deposit), Stat.Value(deposit), Stat.Cost(deposit));
        if (_shown != (level, value, cost, strength))
        {
            _shown = (level, value, cost, strength);
            UpdateAllInformation($"{level}", Stat.Format(value), DisplayFormat.DisplayCost(cost), strength);
        }

        // Stays outside the comparison, because the wallet can change while the deposit's figures
        // do not.
        SetPurchaseableState(state.Wallet.CanSpend(cost));
    }

    public void UpdateAllInformation(string level, string stats, string price, float astronautStrength)
    {
        UpdateLevel(level);
        UpdateStats(stats);
        UpdatePrice(price);
        UpdateAstronautIndicator(astronautStrength);
    }

    public void UpdateLevel(string level) => _level.Bind(() => $"{Localization.Translate("LVL")} {level}");

    public void UpdateStats(string stats) => _stats.Text = stats;

    public void UpdatePrice(string price) => _price.Label.Text = price;

    /// <summary>
    /// A strength of exactly 1 counts as no boost: the indicator is hidden and the texts get their
    /// plain colour. At 1.5 it appears with "x1.5" and title and figure are tinted.
    /// </summary>
    public void UpdateAstronautIndicator(float strength)
    {
        var isBoosted = strength != 1;
        _astronautIndicator.Active = isBoosted;
        _astronautStrength.Text = isBoosted ? DepositStat.StrengthText(strength) : "";
        _title.Color = _stats.Color = isBoosted ? AstronautSelectedColor : Palette.Text;
    }

    public void SetPurchaseableState(bool enoughMoney)
    {
        // Assigned only on a change, since Show comes here each frame.
        if (_price.Affordable != enoughMoney)
        {
            _price.Affordable = enoughMoney;
        }
    }

    public void Celebrate()
    {
        _icon.Pop();
        _stats.Node.Pop(1.15f);
    }

    /// <summary>
    /// The small crew row is captured twice: as a node, to hide icon and caption together, and as
    /// the label that takes the strength.
    /// </summary>
    private Node Build(Action buy) =>
        CardRow(
            Icon(Stat.Icon, 88, Palette.Science).Ref(out _icon),
            Column(
                Heading(Stat.Term).FontSize(38).Ref(out _title),
                Row(
                    Caption().Ref(out _level),
                    Row(Icon(Icons.Crew, 34, AstronautSelectedColor), Caption().Bold().Tint(AstronautSelectedColor))
                        .Spacing(4)
                        .Ref(out _astronautIndicator)
                        .Ref(out _astronautStrength)))
                .Spacing(4)
                .Grow(),
            Figure().Ref(out _stats),
            PriceButton(buy, face: Face.Go).Width(Metrics.ButtonWidth).Named($"Upgrade {Stat.Term}").Ref(out _price))
            .Padding(Metrics.CardPadding, 0)
            .Grow()
            .With(this)
            .Named(Stat.Term);
}
