/*
 * Checks what a traveler does to a deposit's rates, how cards turn into levels, and that a
 * traveler stands at one deposit at a time. The tests work directly on the State and Config from
 * ModelTest.
 */
using Velmora.Data.Astronauts;

namespace Velmora.Tests.Game.State;

public sealed class AstronautStateTests : ModelTest
{
    [Fact]
    public void ATravelerMultipliesOnlyTheRatesItHasATraitForAndMoreWithEachLevel()
    {
        var index = Array.FindIndex(Config.Astronauts, data => data is CommonAstronaut { MiningRate: > 0 });
        var (traveler, deposit) = (State.Astronauts[index], Buy(0));
        var (rate, speed, cargo) = (deposit.GetMineRate(), deposit.GetShipSpeed(), deposit.GetShipCargo());

        Deploy(index, 0);
        // The first card collects the traveler, and the others pay for one promotion.
        traveler.GainCards(1 + traveler.CardsRequired, "test");
        Assert.True(traveler.IncreaseLevel());

        // Levels count from 1, so level 2 reads row 1 of the table.
        var strength = traveler.Astronaut.MiningRate * Config.AstronautUpgradeConfig[1].TraitMultiplier;
        Assert.Equal((rate * strength, speed, cargo), (deposit.GetMineRate(), deposit.GetShipSpeed(), deposit.GetShipCargo()));
    }

    [Fact]
    public void CardsCollectThenPromoteUpToTheLastRow()
    {
        var traveler = State.Astronauts[0];
        // Plenty of points, so that only cards and the table can limit the promotions.
        State.Wallet.SciencePoints = 1e6f;
        traveler.GainCards(1, "test");
        Assert.True(traveler.Collected);
        Assert.False(traveler.IncreaseLevel());
        Assert.True(State.HasAstronautBadge());
        State.AstronautsViewed.Add(traveler.Astronaut.Name);
        Assert.False(State.HasAstronautBadge());

        traveler.GainCards(1000, "test");
        Assert.True(State.HasAstronautBadge());
        // Tries more often than there are rows; past the last row IncreaseLevel returns false and
        // takes no cards.
        var promotions = Enumerable.Range(0, 50).Count(_ => traveler.IncreaseLevel());

        var rows = Config.AstronautUpgradeConfig;
        Assert.Equal((rows.Length - 1, rows.Length), (promotions, traveler.Level));
        Assert.Equal(1000 - rows.Skip(1).Sum(row => row.RequiredCards), traveler.CardsOwned);
        Assert.False(State.HasAstronautBadge());
    }

    [Fact]
    public void MovingOrWithdrawingATravelerFreesItsDeposit()
    {
        Deploy(traveler: 4, deposit: 1);
        Deploy(traveler: 4, deposit: 2);
        // Deposit 1 is free again after the move; -1 stands for nobody.
        Assert.Equal([-1, -1, 4, -1], State.Deposits.Select(deposit => deposit.DeployedAstronaut));

        State.Astronauts[4].Withdraw();
        Assert.Equal((-1, false), (State.Deposits[2].DeployedAstronaut, State.Astronauts[4].IsDeployed()));
    }
}
