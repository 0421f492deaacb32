/*
 * Plays long stretches of a game in fixed steps and compares end results instead of single calls.
 * One test earns a rank, runs production, travels and then checks the earnings of an absence
 * against a computed number. The other plays the same stretch twice, once straight on and once
 * from a save taken at its start, and expects equal outcomes.
 */
using Velmora.Data.SaveSystem;

namespace Velmora.Tests.Game.Session;

/// <summary>The whole model at work together, from the first deposit to a return on the second planet.</summary>
public sealed class StoryTests : ModelTest
{
    [Fact]
    public void FromTheFirstDepositToTheCappedEarningsOfAnAbsence()
    {
        EarnTheFirstRank();
        SmeltAndCraft();
        Travel();
        Assert.Equal((1, Config.StartSoftCurrency), (State.GalaxyIndex, State.Wallet.SoftCurrency));

        Events.Deposit.OnTapped(State.Deposits[0]);
        Config.Ores[0].GetResourceItem().Auto = true;
        // The balance is read after the deposit has been paid for, so its price doesn't distort
        // the earnings.
        var cash = State.Wallet.SoftCurrency;

        // One unit to each step of the catch-up, and room for them all, make the earnings a plain product.
        Game.Reboot(after: TimeSpan.FromHours(3));
        // These changes go between the reboot and the gate, ahead of the catch-up. A rate of 2 a
        // second over 7,200 seconds makes 14,400 units, less the one lost to rounding.
        Config.Deposits[0].UpdateBaseMineRate(2);
        Config.ShipCargoFactors[0] = 1000;
        Game.PassGate();

        // The budget of two hours is multiplied out in single precision, which falls just short of the last step.
        const int Steps = 14_399;
        var deposit = State.Deposits[0];
        var sold = (State.Wallet.SoftCurrency - cash) / (Config.Ores[0].BaseValue * Config.Planets[1].OreValue);
        // A mined unit is either sold, waiting at the deposit or aboard the ship, so the three
        // together must match the steps.
        Assert.Equal(Steps, sold + deposit.Mined[0].Amount + deposit.Transport.Ores[0].Amount);
        Assert.InRange(sold, Steps * 0.99, Steps);
    }

    [Fact]
    public void ALoadInTheMiddleOfBoostsTripsAndProductionChangesNoOutcome()
    {
        Buy(0);
        State.SelectedDeposit = Buy(1);
        Research("mine-rate-1");
        Research("refinery");
        Stock(Config.Alloys[0].Ingredients, times: 20);
        Events.Production.OnUpdated(State.Production.Smelting[0], Config.Alloys[0]);
        Array.ForEach(["mining", "deposit", "production"], id => Boost(id));
        // These 13.5 seconds bring the game to a point where the smelter works and a ship is
        // loaded, as the next line confirms.
        Game.Step(27, secondsEach: 0.5);
        Assert.True(State.Production.Smelting[0].Working && State.Deposits.Exists(deposit => deposit.Transport.Loaded));

        // Without clock marks, the time that passes before the load is no absence.
        State.DeviceStartTime = State.ServerStartTime = 0;
        var save = StateJson.Serialize(State);

        var uninterrupted = PlayOn();
        // The save is written after the uninterrupted run and the game is killed at once, so
        // neither can replace it.
        FileSave.For(Config).WriteMainFile(save);
        Game.Kill();
        Game.Reboot();
        // Steps of zero seconds let the services start without moving the game clock, so both runs
        // begin at the same moment.
        Game.StepUntil(() => ServiceLocator.Instance.HasService<JobScheduleSystem>(), secondsEach: 0);

        Assert.Equal(uninterrupted, PlayOn());

        object[] PlayOn()
        {
            // These 650 seconds outlast all the boosts, so the comparison also covers how they
            // end.
            Game.Step(1300, secondsEach: 0.5);
            Assert.DoesNotContain(State.Boosts, boost => boost.Active);
            return
            [
                .. State.Resources.All.Where(item => item.Amount > 0).Select(item => (item.Name, item.Amount)),
                .. State.Deposits.Select(deposit => (deposit.MineRateX, deposit.Mined[0].Amount, deposit.Transport.Ticks)),
                State.Production.Smelting[0].Ticks,
            ];
        }
    }

    private void EarnTheFirstRank()
    {
        var deposit = State.Deposits[0];
        Events.Deposit.OnTapped(deposit);
        Assert.True(deposit.UpgradeMineRate());
        var copper = deposit.Mined[0].Ore.GetResourceItem();
        Game.StepUntil(() => copper.Amount > 0, secondsEach: 0.5);

        copper.Auto = true;
        Events.Resources.OnAuto(copper);
        Game.StepUntil(() => State.RankUp, withinSeconds: 300, secondsEach: 0.5);
        Assert.True(Game.Get<MissionSystem>().RankUp(debugMode: false));
        Assert.Equal(2, State.Rank);
        // Selling stops here, so copper mined from now on stays in stock.
        copper.Auto = false;
    }

    private void SmeltAndCraft()
    {
        Research("constructor");
        Events.Production.OnUpdated(State.Production.Smelting[0], Config.Alloys[0]);
        Events.Production.OnUpdated(State.Production.Crafting[0], Config.Items[0]);
        var boost = Boost("mining");
        Game.StepUntil(() => Config.Items[0].GetResourceItem().Amount > 0, withinSeconds: 600, secondsEach: 0.5);
        // The boost is played out before the travel; the 30 extra seconds allow for the coarse
        // steps of 10.
        Game.StepUntil(() => !boost.Reset, withinSeconds: boost.Type.Time + 30, secondsEach: 10);
    }
}
