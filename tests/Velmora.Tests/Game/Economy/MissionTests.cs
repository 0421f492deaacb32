/*
 * Tests how mission objectives notice progress and how a completed set of three missions is
 * exchanged for rewards and the next rank. The first tests create objective trackers by hand and
 * perform real deeds in the game. The later ones mark missions as completed directly, then call
 * RankUp on the mission system. Restart and LateGame.Travel check what becomes of the missions
 * when the game is loaded or the player moves to another planet.
 */
using Velmora.Data.Missions.Objectives;
using Velmora.Data.Missions.Rewards;

namespace Velmora.Tests.Game.Economy;

public sealed class MissionTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private GameState State => _game.State;

    private MissionSystem Missions => _game.Get<MissionSystem>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachObjectiveIsMetByItsOwnDeedAndNoEarlierOne()
    {
        var (first, second) = (State.Deposits[0], State.Deposits[1]);
        var (copper, iron) = (first.Mined[0].Ore, second.Mined[^1].Ore);
        var (bar, node, boost) = (_game.Config.Alloys[0], _game.Config.Research[0], State.Boosts[0]);
        (ObjectiveData Objective, Action Deed)[] cases =
        [
            (new BuyDepositData(), () => _game.Events.Deposit.OnTapped(first)),
            (new ObtainSoftCurrencyData { Amount = 100 }, () => State.Wallet.Gain(100)),
            (new HaveSoftCurrencyData { Amount = 1e9f }, () => State.Wallet.Gain(2e9)),
            (new DiscoverResourceData { Resource = iron }, () => _game.Events.Deposit.OnTapped(second)),
            (new BuyDepositData { Deposit = State.Deposits[2].Type }, () => _game.Events.Deposit.OnTapped(State.Deposits[2])),
            (new UpgradeShipSpeedData { Level = 2 }, () => second.UpgradeShipSpeed()),
            (new PlanetValueData { Amount = 1e8f }, () => State.Wallet.Spend(1e8)),
            (new HaveResourceData { Amount = 5000, Resource = copper }, () => copper.GetResourceItem().Amount = 5000),
            (new ObtainResourceData { Amount = 5, Resource = copper }, () => _game.Play(120, secondsEach: 1)),
            (new ObtainResourceData { Amount = 2, Resource = bar },
                () => _game.Events.Resources.OnProduced(bar.GetResourceItem(), 2)),
            (new UseBoostData { Boost = boost.Type }, () => LateGame.StartBoosts(_game)),
            (new ResearchNodeData { Research = node }, () => LateGame.ResearchEverything(State)),
        ];
        // Every tracker is started before the first deed, so each one sees all the deeds and has
        // the chance to react to a wrong one.
        var trackers = Array.ConvertAll(cases, test => test.Objective.CreateInstance());
        foreach (var (tracker, test) in trackers.Zip(cases))
        {
            tracker.Initialize(test.Objective);
        }

        foreach (var (done, test) in cases.Index())
        {
            test.Deed();
            // After each deed, exactly the trackers up to that one are complete: at index 2, three
            // are true and nine false. The order of the cases therefore matters, also because the
            // money gained in the third one is there for the purchases that follow.
            Assert.Equal(cases.Select((_, i) => i <= done), trackers.Select(tracker => tracker.Completed));
        }
    }

    [Fact]
    public void DeedsDoneBeforeTheMissionCameStillCount()
    {
        LateGame.Build(_game);
        ObjectiveData[] objectives =
        [
            new BuyDepositData(),
            new BuyDepositData { Deposit = State.Deposits[3].Type },
            new DiscoverResourceData { Resource = _game.Config.Ores[^1] },
            new ResearchNodeData { Research = _game.Config.Research[0] },
        ];

        Assert.All(objectives, objective =>
        {
            using var tracker = objective.CreateInstance();
            // No deed follows, so the tracker has to find its answer in the state as it stands.
            tracker.Initialize(objective);
            Assert.True(tracker.Completed);
        });
    }

    [Fact]
    public void RankingUpTakesAllThreeMissionsAndPaysTheirRewardsOnce()
    {
        State.Missions![0].Completed = State.Missions[1].Completed = true;
        _game.Restart();
        // Two missions out of three are not enough, neither for the flag nor for a direct call.
        Assert.False(State.RankUp || Missions.RankUp(debugMode: false));

        State.Missions[2].Completed = true;
        // The flag is read after a load, so it must follow from the saved missions and not only
        // from the moment the last one is completed.
        _game.Restart();
        Assert.True(State.RankUp);

        for (var rank = 1; rank < _game.Config.PlanetChangeRank; rank++)
        {
            // Missions lie in Config in rank order, three to a rank, so rank 2 takes the entries
            // 3, 4 and 5. They are read before ranking up, which moves the state on to the next
            // three.
            var rewards = _game.Config.Missions.Skip((rank - 1) * 3).Take(3).Select(mission => mission.Reward).ToList();
            (State.Wallet.SoftCurrency, State.Wallet.HardCurrency) = (0, 0);
            // Wallet and boosts are emptied for each rank, so whatever is there afterwards came
            // from that rank's rewards, and a reward paid twice would show.
            Array.ForEach(State.Boosts, boost => boost.Amount = 0);

            CompleteRank();

            Assert.Equal(rank + 1, State.Rank);
            Assert.Equal(rewards.OfType<SoftCurrency>().Sum(cash => cash.Quantity), (float)State.Wallet.SoftCurrency);
            Assert.Equal(rewards.OfType<HardCurrency>().Sum(dizivov => dizivov.Quantity), State.Wallet.HardCurrency);
            Assert.Equal(rewards.OfType<Boost>().Sum(gift => gift.Quantity), State.Boosts.Sum(boost => boost.Amount));
        }

        Assert.Contains(_game.AnalyticsEvents, sent => sent.Parameters.Contains(("source_id", "rank_3_mission_1")));
    }

    [Fact]
    public void TheFirstMissionsOfAPlanetWaitForTheJourneyEvenAcrossALoad()
    {
        LateGame.Build(_game);
        CompleteRank();
        _game.Restart().Play(1);
        // While they wait for the journey, the missions are already active but have no objective.
        // Both must survive the load, or the missions would begin on the old planet.
        Assert.True(State.IsPlanetaryLockQuest);
        Assert.All(State.Missions!, mission => Assert.True(mission is { Active: true, Objective: null }));

        LateGame.Travel(State);
        _game.Step();

        Assert.False(State.IsPlanetaryLockQuest);
        Assert.All(State.Missions!, mission => Assert.True(mission is { Active: true, Objective: not null }));
    }

    [Fact]
    public void AJourneyDoesNotStartAgainTheMissionsThatDidNotWaitForIt()
    {
        LateGame.ResearchEverything(State);
        // Kept to compare after the journey: missions that already had an objective must keep it,
        // along with any progress it holds.
        var watched = State.Missions!.Select(mission => mission.Objective).ToArray();
        Assert.All(watched, Assert.NotNull);

        LateGame.Travel(State);
        Assert.Equal(watched, State.Missions!.Select(mission => mission.Objective));
    }

    [Fact]
    public void AfterTheLastRankThereAreNoMissions()
    {
        (State.Rank, State.Missions) = (_game.Config.Missions.Length / 3, null);
        // At the last rank with no missions in the state, the load has to deal out the final
        // three, which CompleteRank needs.
        _game.Restart();

        CompleteRank();
        // Another load at this point must not deal out missions again, since the table has no
        // further rank.
        _game.Restart();

        Assert.Null(State.Missions);
        Assert.False(Missions.RankUp(debugMode: false));
    }

    [Fact]
    public void EveryMissionAndBoostReadsAsASentenceInEveryLanguage()
    {
        foreach (var language in Localization.Languages)
        {
            Localization.CurrentLanguage = language;
            var texts = _game.Config.Missions.Select(mission => mission.Description)
                .Concat(_game.Config.Boosts.Select(boost => boost.Description));
            // Demands at least one space, no brace before the last character and no blank at the
            // end. An unfilled "{0}" fails, and so does a bare one-word key.
            Assert.All(texts, text => Assert.Matches(@"^[^{}]+ [^{}]*\S$", text));
        }
    }

    /// <summary>
    /// Sets the flags without any deeds, so it needs missions in the state. It also asserts the
    /// rank-up, so a refusal fails the calling test at once.
    /// </summary>
    private void CompleteRank()
    {
        Array.ForEach(State.Missions!, mission => mission.Completed = true);
        Assert.True(Missions.RankUp(debugMode: false));
    }
}
