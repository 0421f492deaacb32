/*
 * Lays out the popup that greets a returning player: time away, earnings, two offers for watching
 * an ad, and a button to go on. ShowEarnings swaps the tiles under Earnings for those of the given
 * earnings, or shows the hint about deposits when there are none. Both offers are made by Offer,
 * which takes its text as a function, so the wording comes from the boost and not from the layout.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class WelcomeBackPopup
{
    private const int GainsPerRow = 4;
    /// <summary>
    /// Two full rows, 8 tiles; ShowEarnings drops what goes beyond.
    /// </summary>
    private const int MostGains = 2 * GainsPerRow;

    private Label _offlineTime = null!;
    private Label _maxIdleTime = null!;
    private Node _gains = null!;
    private Node _nothingGained = null!;
    private Node _watchAdsBoostBtn = null!;
    private Node _idleTimeButton = null!;

    protected override Node Build() =>
        Popup("Welcome back!", close: null,
            Row(
                    Stack(Glow(Palette.Science.WithAlpha(0.4f), 360), Picture(Icons.Named("art/away"), 250)),
                    Column(
                            Body("You were away for").Tint(Palette.Muted),
                            Title().FontSize(88).LeftAligned().Tint(Palette.Go).Ref(out _offlineTime))
                        .Spacing(0)
                        .Grow())
                .Spacing(40),
            Well(
                Column().Spacing(Metrics.Gap).Named("Earnings").Ref(out _gains),
                Paragraph("Buy a deposit, and it will mine while you are away.")
                    .Tint(Palette.Muted).Hidden().Ref(out _nothingGained)),
            Offer("boosts/time", DescribeTimeSkip, AdButton("Watch", WatchAdsToEarnMore).Named("Skip time"), out _)
                .Ref(out _watchAdsBoostBtn),
            Offer("boosts/idle-time", DescribeBudget, IdleTimeButton().Ref(out _idleTimeButton), out _maxIdleTime),
            GoButton("Back to work", ClosePopup).Height(120));

    /// <summary>
    /// The text label is handed back for callers that need it later; the time skip discards it, the
    /// idle budget keeps it as _maxIdleTime.
    /// </summary>
    private static Node Offer(string picture, Func<string> describe, Node button, out Label text) =>
        CardRow(Picture(Icons.Named(picture), 104), Body().Wrap().Showing(describe).Grow().Ref(out text), button);

    private static Node Gain(Sprite picture, double amount, Color color) =>
        Column(
                Picture(picture, 104),
                Heading().FontSize(36).Centered().Tint(color).Showing($"+{DisplayFormat.DisplayCurrency(amount)}"))
            .Spacing(4)
            .Width(196);

    /// <summary>
    /// The format keeps one decimal at most and drops a zero: 2.5 gives "+2.5h" and 2 gives "+2h".
    /// </summary>
    private Node IdleTimeButton() =>
        AdButton(null, VideoRewardMaxIdleTime).Showing($"+{_idleTimeBoost?.IdleTimeIncreament:0.#}h").Named("Extend idle time");

    /// <summary>
    /// Without a boost the time reads as zero seconds, so the text can be asked for before one is
    /// set.
    /// </summary>
    private string DescribeTimeSkip() =>
        StaticUtils.SafeFormat(
            Localization.Translate("Extend more {IdleTime} Idle Time And Claim Reward!!"),
            TimeSpan.FromSeconds(_timeBoost?.AdvanceTime ?? 0).FormatString());

    private void ShowEarnings(AwayEarnings earnings)
    {
        var goods = earnings.Goods.Select(gain => Gain(gain.Item.Image, gain.Amount, Palette.Text));
        // Cash comes first, so the limit never cuts it off; less than 1 gets no tile, as it would
        // hardly be worth showing.
        var gains = earnings.Cash >= 1 ? goods.Prepend(Gain(Icons.Cash, earnings.Cash, Palette.Cash)) : goods;
        // Goods are turned into tiles lazily, so this builds no nodes beyond the limit. With cash
        // and 9 goods, it takes cash and the first 7 goods.
        var tiles = gains.Take(MostGains).ToArray();
        // Walks a copy of the children, so that destroying rows cannot disturb the loop.
        foreach (var row in _gains.Children.ToArray())
        {
            row.Destroy();
        }

        // Chunk fills rows in order and leaves the rest to the last one: 5 tiles make a row of 4
        // and a row of 1, centred.
        _gains.With(tiles.Chunk(GainsPerRow).Select(row => Row(row).Spacing(12).Justify(Align.Center)));
        (_gains.Active, _nothingGained.Active) = (tiles.Length > 0, tiles.Length == 0);
    }
}
