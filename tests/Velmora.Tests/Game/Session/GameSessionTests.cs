/*
 * Checks what a session does around play itself: when it saves, how it counts time online, what it
 * repairs or discards on a load, and how new ships, boosts and deposits fit into a running state.
 * The load tests first damage State or the save file, then restart and read State again through
 * the property. Where the file itself was edited, the game is killed before the restart, so that
 * it doesn't write its own state over the edit.
 */
using System.Text.Json.Nodes;
using Kelvasse.UI.Menus;
using Velmora.Data.SaveSystem;

namespace Velmora.Tests.Game.Session;

public sealed class GameSessionTests : ModelTest
{
    [Fact]
    public void TheGameIsSavedAtItsSavePointsAndAtNoOtherTime()
    {
        (string Moment, bool Saves, Action Happen)[] moments =
        [
            ("buying a deposit", true, () => Buy(0)),
            ("an upgrade", false, () => State.Deposits[0].UpgradeMineRate()),
            ("an hour of play", false, () => Game.Step(60, secondsEach: 60)),
            ("research", true, () => Research("refinery")),
            ("a store grant", true, Events.Store.OnPurchasedOnline),
            ("the end of a store grant", true, Events.Store.OnFinishedPurchaseAttempt),
            ("pausing", true, () => Game.Runtime.NotifyPause(true)),
            ("resuming", false, () => Game.Runtime.NotifyPause(false)),
            ("losing focus", true, () => Game.Runtime.NotifyFocus(false)),
            ("gaining focus", false, () => Game.Runtime.NotifyFocus(true)),
        ];
        foreach (var (moment, saves, happen) in moments)
        {
            // The crate counter serves as a marker, raised before each moment. The file holds the
            // new number only if the moment saved: after the purchase it reads 1, and it still
            // reads 1 when the upgrade has raised the marker to 2.
            var mark = ++State.FreeCommonCrates;
            happen();
            Assert.Equal((moment, saves), (moment, FileSave.For(Config).Load<GameState>()!.FreeCommonCrates == mark));
        }
    }

    [Fact]
    public void OnlineTimeCountsOnlyTheTimeInFocus()
    {
        // Steps of 100 and 20 seconds add up to 120. Counting the hour away as well would give
        // 3,720.
        Game.Step(1, 100);
        Game.StayAway(TimeSpan.FromHours(1));
        Game.Step(1, 20);
        Game.Leave();
        Assert.Equal(120, Game.Runtime.Preferences.GetInt(PreferenceKeys.TotalOnlineTime));
    }

    [Theory]
    [InlineData("not a time")]
    [InlineData("99999999999")]
    public void AnOpenTimeThatCannotBeRightAddsNoOnlineTime(string openTime)
    {
        // The first value doesn't parse as a number and the second does, but neither can be the
        // time this game was opened. Both must leave the total at 0.
        Game.Runtime.Preferences.SetString(PreferenceKeys.OpenTime, openTime);
        Game.Leave();
        Assert.Equal(0, Game.Runtime.Preferences.GetInt(PreferenceKeys.TotalOnlineTime));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void OnlyASaveOfAnOlderVersionIsDiscarded(int version, bool isKept)
    {
        (State.Version, State.FreeCommonCrates) = (version, 3);
        // The three crates tell the outcomes apart: a kept save brings them back, while a new game
        // starts with none.
        Game.Restart();
        Assert.Equal(isKept ? 3 : 0, State.FreeCommonCrates);
    }

    [Theory]
    [InlineData(5, 1, true)]
    [InlineData(6, 1, false)]
    [InlineData(5, 2, false)]
    [InlineData(-1, 1, false)]
    [InlineData(5, -1, false)]
    [InlineData(99, 1, false)]
    [InlineData(5, 99, false)]
    [InlineData(-1, -1, false)]
    public void OneBrokenLinkWithdrawsEveryTraveler(int travelerOfDeposit, int depositOfTraveler, bool isSound)
    {
        // The pair of traveler 0 and deposit 0 stays sound in each case, so its withdrawal shows
        // that a fault in the other pair resets them all. Links are indices that must name each
        // other: with (6, 1), deposit 1 names traveler 6 although traveler 5 names deposit 1.
        Deploy(traveler: 0, deposit: 0);
        Deploy(traveler: 5, deposit: 1);
        State.Deposits[1].DeployedAstronaut = travelerOfDeposit;
        State.Astronauts[5].AssociatedDepositNumber = depositOfTraveler;

        Game.Restart();

        Assert.Equal(isSound ? [0, 5, -1, -1] : [-1, -1, -1, -1], State.Deposits.Select(deposit => deposit.DeployedAstronaut));
        Assert.Equal(isSound ? 2 : 0, State.Astronauts.Count(traveler => traveler.IsDeployed()));
    }

    [Fact]
    public void ASaveFromBeforeAChangeOfTheDataIsBroughtUpToDate()
    {
        var position = Buy(1).Position;
        // Both items hold the same amount, so only the recipe decides which one survives the load.
        Config.Items[0].GetResourceItem().Amount = Config.Items[1].GetResourceItem().Amount = 7;
        State.Astronauts.RemoveRange(10, State.Astronauts.Count - 10);
        State.Deposits[1].Position = Vector3.Zero;
        State.Deposits[1].Mined = [new OreState(Config.Ores[5]) { Amount = 50 }];
        var save = JsonNode.Parse(StateJson.Serialize(State))!;
        save["Resources"]!["Items"]![0]!["_recipe"] = "IID#99";
        FileSave.For(Config).WriteMainFile(save.ToJsonString());
        // Without the backup, the load has nothing but the edited file to read.
        File.Delete(Game.PathOf(Config.DataPath + "Backup"));

        Game.Kill();
        Game.Restart();

        Assert.Equal(Config.Astronauts, State.Astronauts.Select(traveler => traveler.Astronaut));
        Assert.Equal(Config.Items[1], Assert.Single(State.Resources.Items, item => item.Amount > 0).Recipe);
        Assert.Equal(position, State.Deposits[1].Position);
        Assert.Equal(Config.Deposits[1].Ores.Select(yield => yield.Ore), State.Deposits[1].Mined.Select(mined => mined.Ore));
    }

    [Fact]
    public void ATravelerThatTheDataNoLongerHasLeavesTheSaveAndItsDeposit()
    {
        var gone = new AstronautState($"{AssetIds.Astronaut}#{Config.Astronauts.Length + 1}");
        State.Astronauts.Add(gone);
        // A deposit refers to its traveler by position in the list. Once the extra entry is
        // dropped that position is empty, so the link has to become -1.
        Buy(0).DeployedAstronaut = State.Astronauts.Count - 1;
        gone.Deploy(0);

        Game.Restart();
        // Opening the menu and playing on would bring out code that still looks for the removed
        // traveler.
        MenuService.Current.ToggleMenu<AstronautMenu>();
        Game.Step(60);

        Assert.Equal(Config.Astronauts, State.Astronauts.Select(traveler => traveler.Astronaut));
        Assert.Equal(-1, State.Deposits[0].DeployedAstronaut);
    }

    [Fact]
    public void ANewMothershipKeepsARunningDepositBoost()
    {
        // The deposit is selected before the boost is triggered, because this boost goes to the
        // selected deposit.
        var deposit = State.SelectedDeposit = Buy(0);
        var boost = Boost("deposit");
        var (boosted, ship) = (deposit.ShipCargoX, Config.Ships[2]);

        Events.Store.OnShipBought(ship);
        // The ship's factor multiplies what is there: a boosted cargo of 2 and a ship of 1.5 give
        // 3 here, and 1.5 on a deposit without the boost.
        Assert.Equal((boosted * ship.ShipCargo, ship.ShipCargo), (deposit.ShipCargoX, State.Deposits[1].ShipCargoX));

        Game.Step(3, boost.Type.Time);
        Assert.Equal(
            (ship.MineRate, ship.ShipSpeed, ship.ShipCargo), (deposit.MineRateX, deposit.ShipSpeedX, deposit.ShipCargoX));
    }

    [Fact]
    public void BoostsRunningThroughATravelCountOnceAndEndCleanly()
    {
        var (mining, production) = (Boost("mining"), Boost("production"));
        var boosted = (State.Deposits[0].MineRateX, Config.Alloys[0].TimeX);

        Travel();
        // A travel resets the factors, so a running boost has to be applied again exactly once:
        // left out, a factor of 2 would read 1, and applied twice, 4.
        Assert.Equal(boosted, (State.Deposits[0].MineRateX, Config.Alloys[0].TimeX));

        Game.Step(3, Math.Max(mining.Type.Time, production.Type.Time));
        // A factor multiplied in and divided out again may miss 1 by a rounding error, hence the
        // tolerance.
        Assert.Equal(1, State.Deposits[0].MineRateX, tolerance: 1e-5);
        Assert.Equal(1, Config.Alloys[0].TimeX, tolerance: 1e-5);
    }

    [Theory]
    [InlineData(0, 24, 23)]
    [InlineData(336, 360, 337)]
    public void ADepositKeepsClearOfItsNeighboursDirection(float from, float to, int closest)
    {
        // Two deposits of size 3 at distance 16 need 22 degrees between them.
        DepositData Kind(params Vector2[] angles) => new() { Asset = Config.Miner, Distance = 16, AngleRanges = angles };
        int Place(DepositData kind)
        {
            GameSession.InitiateDepositState(kind, State, new Node("Marker"));
            return State.Deposits[^1].Angle;
        }

        State.Deposits.Clear();
        Assert.Equal(0, Place(Kind(new Vector2(0, 0))));
        // Next to the deposit at 0, the range 0 to 24 leaves 22 to 24 free, with 23 in the middle;
        // 336 to 360 leaves 336 to 338. One degree either way is accepted.
        Assert.InRange(Math.Abs(Place(Kind(new Vector2(from, to))) - closest), 0, 1);
        // The range now has no angle 22 degrees clear of both neighbours, and the placement falls
        // back to 0.
        Assert.Equal(0, Place(Kind(new Vector2(from, to))));
    }
}
