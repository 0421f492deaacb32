/*
 * Plays one new game through its first session: buying and upgrading a deposit, selling ore,
 * ranking up, taking an ad offer and changing the language. It then restarts after about an hour
 * and compares the offline earnings with a calculation from the mining rate. Each stage uses what
 * the earlier ones left behind, so the order matters.
 */
using System.Numerics;

namespace Velmora.Tests.UI.Screens;

public sealed class FirstSessionTests
{
    [Fact]
    public void ANewGameIsPlayedToItsSecondRankAndPickedUpAgainByTapsAlone()
    {
        using var game = HeadlessGame.Start();
        var (wallet, deposit) = (game.State.Wallet, game.State.Deposits[0]);
        var oreData = deposit.Type.Ores[0].Ore;

        game.TapDeposit(deposit);
        game.Play(1);
        game.Tap("Upgrade Mining Rate");
        Assert.Equal((true, 2), (deposit.Active, deposit.MineRateLevel));

        var ore = oreData.GetResourceItem();
        // Ten units are enough stock for the slider to sell some and still leave at least one.
        game.StepUntil(() => ore.Amount >= 10, withinSeconds: 300, secondsEach: 0.25);
        game.Tap("Bottom bar/Ores");
        var cash = wallet.SoftCurrency;
        game.Tap($"Resource {oreData.AssetName}");
        game.Hand.Drag(Hand.Find($"Slider {oreData.AssetName}"), new Vector2(40, 0));
        game.Tap($"Sell {oreData.AssetName}");
        Assert.True(wallet.SoftCurrency > cash && ore.Amount >= 1, "The slider sells a part of the stock.");
        game.Tap($"Auto {oreData.AssetName}");
        // Switching on automatic selling must also clear the stock left by the slider.
        Assert.Equal(0, ore.Amount);

        game.Tap("Rank panel/Missions");
        // The limit is 600 seconds of game time, so a mission that cannot finish fails the test
        // and does not hang it.
        game.StepUntil(() => game.State.RankUp, withinSeconds: 600, secondsEach: 0.25);
        game.Tap("Rank up");
        game.Play(2);
        Assert.True(game.Shows("RANK 2"));

        var dizivov = wallet.HardCurrency;
        game.Tap("Dizivov offer");
        game.Tap("Accept offer");
        game.WatchAd();
        Assert.True(wallet.HardCurrency > dizivov);

        Array.ForEach(["Menu", "Settings", "Choose language", "Spanish"], game.Tap);
        cash = wallet.SoftCurrency;

        // A replay mines whole units in half-second steps, and drops the fraction each time.
        var secondsPerHaul = Math.Ceiling(2 / deposit.GetMineRate()) / 2;
        // At 0.8 units a second, 2 / 0.8 = 2.5 rounds up to 3 half-seconds, or 1.5 seconds a haul.
        // That yields 1.2 units, cut to 1, so an hour brings 2400 units and not 2880.
        var hourOfMining = Math.Floor(secondsPerHaul * deposit.GetMineRate()) / secondsPerHaul * 3600 * ore.Value;

        // A thousandth of an hour extra keeps the time away just above one hour, so it shows as 1H
        // 00M.
        game.Restart(TimeSpan.FromHours(1.001)).Settle();

        var reported = game.Get<OfflineSystem>().Earnings!.Cash;
        Assert.InRange(reported / hourOfMining, 0.98, 1.02);
        // The game mines on while it settles, so the wallet may hold up to 2 percent more than was
        // reported, but not less.
        Assert.InRange((game.State.Wallet.SoftCurrency - cash) / reported, 1, 1.02);
        // The Spanish greeting also shows that the language choice outlived the restart.
        Assert.True(game.Shows("¡Hola de nuevo!") && game.Shows("1H 00M"));
        Assert.True(game.Shows($"+{DisplayFormat.DisplayCurrency(reported)}"));
    }
}
