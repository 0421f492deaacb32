/*
 * Plays the mission popup through a headless game: taps go to nodes found by name, and the checks
 * read visible text, the open menu and the game state. Each test starts its own game, which
 * Dispose ends. StartRank and CompleteMissions write the state directly, so a test reaches a given
 * rank without playing up to it, while Follow builds on StartRank to press the Go button of a
 * chosen kind of mission. Settle or Play has to come between a change of state and a check of the
 * screen, because the popup needs frames to catch up.
 */
using Kelvasse.UI.Menus;
using Velmora.Camera;
using Velmora.Data.Missions;
using Velmora.Data.Missions.Objectives;
using Velmora.UI.Popups;

namespace Velmora.Tests.UI.Screens;

public sealed class MissionsPopupTests : IDisposable
{
    private const string MissionsButton = "Rank panel/Missions";

    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static QuestPopup Popup => MenuService.Current.GetMenu<QuestPopup>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheRankCanBeClaimedOnlyWithEveryMissionDone()
    {
        _game.Tap(MissionsButton);
        // This tap comes while missions are still open, so the rank has to stay at 1; the same
        // button works further down.
        _game.Tap("Rank up");
        Assert.Equal(1, _game.State.Rank);

        CompleteMissions();
        Assert.False(_game.Shows("%"));
        _game.Tap("Rank up");
        Assert.True(_game.Shows("New rank!"));
        _game.Tap("Rank-up celebration");

        Assert.True(_game.Shows("RANK 2"));
        Assert.All(_game.State.Missions!, mission => Assert.True(_game.Shows(mission.Mission.Description)));
    }

    [Fact]
    public void MissionsWaitForTravelAndSaySo()
    {
        // One rank below the change of planet, integer division in StartRank still gives galaxy 0,
        // so the rank-up below reaches the new planet's rank without having travelled.
        StartRank(_game.Config.PlanetChangeRank - 1);
        _game.Tap(MissionsButton);
        CompleteMissions();
        _game.Tap("Rank up");
        _game.Play(5);
        Assert.True(_game.Shows("Look for the rocket"));
        _game.Play(5);
        Assert.False(_game.Shows("Look for the rocket"));
        // The hint has faded by now, so seeing it again proves that this tap brought it back
        // instead of opening the popup.
        _game.Tap(MissionsButton);
        Assert.False(Popup.IsActive);
        Assert.True(_game.Shows("Look for the rocket"));

        LateGame.ResearchEverything(_game.State);
        LateGame.Travel(_game.State);
        _game.Play(4);
        _game.Tap(MissionsButton);
        Assert.All(_game.State.Missions!, mission => Assert.True(_game.Shows(mission.Mission.Description)));
    }

    [Fact]
    public void TheLastRankUpLeavesAPlainLine()
    {
        // Ranks count from 1 and each takes PerRank missions, so this quotient is the last rank
        // that has missions: 30 missions at 3 per rank would give 10.
        StartRank(_game.Config.Missions.Length / MissionData.PerRank);
        _game.Tap(MissionsButton);
        CompleteMissions();
        _game.Tap("Rank up");
        _game.Play(3);
        // The restart makes the line come from the saved state and not from the rank-up that has
        // just been played.
        _game.Restart().Tap(MissionsButton);

        Assert.True(_game.Shows("You have completed every mission."));
    }

    [Fact]
    public void EveryMissionFitsItsRowInEveryLanguage()
    {
        _game.Tap(MissionsButton);
        for (var rank = 1; rank <= _game.Config.Missions.Length / MissionData.PerRank; rank++)
        {
            StartRank(rank);
            // The popup stays open through the loop, so it has to be told to redraw after
            // StartRank swaps the missions beneath it.
            Popup.UpdateQuests();
            Assert.Empty(_game.AuditLayout());
        }
    }

    [Fact]
    public void AMissionsButtonLeadsToWhereItIsDone()
    {
        var camera = MainCamera.Current!.Node.Position;
        Follow(objective => objective is BuyDepositData);
        Assert.False(Popup.IsActive);
        Assert.NotEqual(camera, MainCamera.Current.Node.Position);

        // Nothing has been researched here, so an alloy mission has no screen to lead to and must
        // explain what to unlock.
        Follow(objective => objective is ObtainResourceData { Resource: AlloyData });
        Assert.True(_game.Shows(Localization.Translate(LocalizeTermDefine.UnlockSmelterOrCrafterFirst)));

        Follow(objective => objective is ResearchNodeData);
        Assert.IsType<ResearchMenu>(MenuService.Current.CurrentMenu);

        Follow(objective => objective is UseBoostData);
        Assert.IsType<BoostsMenu>(MenuService.Current.CurrentMenu);
    }

    [Fact]
    public void AnItemMissionLeadsToTheCraftingTabThisOnce()
    {
        LateGame.ResearchEverything(_game.State);

        Follow(objective => objective is ObtainResourceData { Resource: ItemData });
        _game.Settle();
        Assert.NotNull(Hand.Find("Crafting slot 0"));

        // The first tap closes the screen that the mission opened and the second reopens it, which
        // must land on smelting again.
        _game.Tap("Bottom bar/Refine");
        _game.Tap("Bottom bar/Refine");
        Assert.NotNull(Hand.Find("Smelting slot 0"));
    }

    [Fact]
    public void TheOpenPopupFollowsARankThatWasNotClaimedOnIt()
    {
        _game.Tap(MissionsButton);
        CompleteMissions();

        // Ranks up through the system instead of the button, so the open popup has to notice the
        // new missions by itself.
        _game.Get<MissionSystem>().RankUp(debugMode: false);
        _game.Settle();

        Assert.All(_game.State.Missions!, mission => Assert.True(_game.Shows(mission.Mission.Description)));
    }

    private void Follow(Predicate<ObjectiveData> isWanted)
    {
        // The index in the flat mission list splits into full ranks before it and a row: index 7
        // gives (2, 1), hence rank 3 and "Mission 2/Go". At least one mission must match, and the
        // 3 has to agree with MissionData.PerRank.
        var (ranksBefore, row) = Math.DivRem(Array.FindIndex(_game.Config.Missions, mission => isWanted(mission.Objective)), 3);
        // Leaves whatever screen an earlier Follow ended on, so that the missions button can be
        // tapped afresh.
        MenuService.Current.HandleGoBack();
        _game.Settle();
        StartRank(ranksBefore + 1);
        _game.Tap(MissionsButton);
        _game.Tap($"Mission {row + 1}/Go");
    }

    /// <summary>
    /// Rank and galaxy are set before the missions are created and then initialised. With a
    /// PlanetChangeRank of 10, rank 9 gives galaxy 0 and rank 10 gives galaxy 1.
    /// </summary>
    private void StartRank(int rank)
    {
        (_game.State.Rank, _game.State.GalaxyIndex) = (rank, rank / _game.Config.PlanetChangeRank);
        _game.Get<MissionSystem>().CreateMissions();
        _game.Get<MissionSystem>().InitializeMissions();
    }

    private void CompleteMissions()
    {
        // Sets the flags without meeting the objectives; Settle then lets the popup show the
        // result.
        Array.ForEach(_game.State.Missions!, mission => mission.Completed = true);
        _game.Settle();
    }
}
