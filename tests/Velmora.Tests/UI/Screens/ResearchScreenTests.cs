/*
 * Tests the research tree and its popup: how nodes look, what starting one does to stock and
 * state, and how travel resets the tree. Open brings up the screen on a tab and, if asked, a
 * node's popup; ResearchByTaps prepares a node and starts it from there. LookOf reads the look off
 * the displayed item, so these checks cover the drawing as well as the model. The layout tests
 * work on item positions, treating edges as straight lines between node centres.
 */
using Velmora.Data.Research;
using Velmora.Tests.Game;
using Velmora.UI.Popups;

namespace Velmora.Tests.UI.Screens;

public sealed class ResearchScreenTests : ModelTest
{
    private const string Industry = "Industry";
    private const string Exploration = "Exploration";

    private static ResearchMenu Screen => MenuService.Current.GetMenu<ResearchMenu>();

    private static ResearchPopup Popup => MenuService.Current.GetMenu<ResearchPopup>();

    [Fact]
    public void ANodeIsRefusedUntilItsCostIsOwnedAndThenOpensWhatFollows()
    {
        var refinery = Named(Config.Research, "refinery");
        Open(Industry, "refinery");
        Assert.Equal((ResearchLook.Available, ResearchLook.Locked), (LookOf("refinery"), LookOf("constructor")));

        // Nothing is in stock, so the attempt is refused and the popup stays open for the second
        // attempt below.
        Game.Tap("Start research");
        Assert.True(Game.Shows(LocalizeTermDefine.ResourceNotEnough) && Popup.IsActive && !State.Smelter);

        // Stocks exactly the cost, so the amounts must all be 0 once the research has been paid
        // for.
        Stock(refinery.Cost);
        Game.Step(2);
        Assert.Equal(ResearchLook.Affordable, LookOf("refinery"));
        Assert.True(Game.Shows("Everything is ready!"));

        Game.Tap("Start research");
        Assert.True(Game.Shows(LocalizeTermDefine.Successfully) && !Popup.IsActive && State.Smelter);
        Assert.All(Owned(refinery.Cost), amount => Assert.Equal(0, amount));
        Assert.Equal((ResearchLook.Researched, ResearchLook.Available), (LookOf("refinery"), LookOf("constructor")));

        ResearchByTaps("constructor");
        Assert.True(State.Crafter);
    }

    [Fact]
    public void AnExplorerNodeRevealsATierAndStillLooksResearchedAfterARestart()
    {
        var known = State.Deposits.Count;
        Open(Exploration);

        ResearchByTaps("explorer-1");
        // After the restart the looks and edges have to be rebuilt from the saved state, not
        // carried over from the tap.
        Game.Restart();

        Assert.True(State.Deposits.Count > known);
        Assert.Equal(ResearchLook.Researched, LookOf("explorer-1"));
        Assert.Equal(3, Screen.Node.GetAllInChildren<ResearchEdge>().Count(edge => edge.IsOn));
    }

    [Fact]
    public void TravelNamesItsRankAndLeavesOnlyTheRootsOpen()
    {
        LateGame.ResearchEverything(State);
        var rank = ((Planetary)Prepare("travel")).RequiredRank(State);
        // One rank short, all else being ready, so the rank is the sole reason for the refusal.
        // The popup stays open, which is why the second attempt needs no reopening.
        State.Rank = rank - 1;
        Open(Exploration, "travel");
        Assert.True(Game.Shows($"Needs rank {rank}") && Game.Shows("Travel resets") && Game.Shows(Config.Planets[1].Name));
        Game.Tap("Start research");
        Assert.Equal(0, State.GalaxyIndex);

        State.Rank = rank;
        Game.Tap("Start research");

        Assert.Equal((1, false, false), (State.GalaxyIndex, Popup.IsActive, Screen.IsActive));
        // An item must be locked exactly when it has prerequisites; the comparison fails both for
        // a root that stays shut and for a later node left open.
        Assert.All(Items(), item => Assert.Equal(item.Research.Prerequisite is not [], item.Look == ResearchLook.Locked));
        Assert.DoesNotContain(Screen.Node.GetAllInChildren<ResearchEdge>(), edge => edge.IsOn);
        // Travel has closed the screen, so it is opened again before the first node of the new
        // planet is researched.
        Open(Industry);
        ResearchByTaps("refinery");
        Assert.True(State.Smelter);
    }

    [Fact]
    public void TheLastPlanetOffersNoDestination()
    {
        State.GalaxyIndex = Config.Planets.Length - 1;
        Open(Exploration, "travel");

        Assert.True(Game.Shows("You have reached the last planet.") && !Game.Shows("Travel resets"));
    }

    [Theory]
    [InlineData(Industry)]
    [InlineData(Exploration)]
    public void EveryNodeStandsClearAndOpensAReadablePopup(string tab)
    {
        Open(tab);
        // Keeps the nodes of the open tab, as those of the other one are inactive. The lookup by
        // research below throws if a prerequisite lies outside this set, so links must stay within
        // one tab.
        var items = Items().Where(item => item.Node.IsActiveInScene).ToDictionary(item => item.Research);
        var edges = items.Values.SelectMany(to => to.Research.Prerequisite.Select(from => (From: items[from], To: to))).ToList();

        foreach (var item in items.Values)
        {
            Assert.DoesNotContain(
                items.Values, other => other != item && Vector2.Distance(item.Position, other.Position) < ResearchItem.Width);
            // An edge may touch the two nodes it joins, so these are left out; any other node has
            // to stay clear of the line.
            Assert.DoesNotContain(edges, edge => edge.From != item && edge.To != item && Crosses(edge.From, edge.To, item));
            Game.Tap($"Research {item.Research.AssetName}");
            Assert.True(Game.Shows(item.Research.Description));
            Assert.Empty(Game.AuditLayout());
            Game.Tap("Popup/Close");
        }
    }

    [Fact]
    public void TheLegendFollowsTheLastOfSeveralQuickTaps()
    {
        Open(Industry);
        // The taps follow one another without settling in between. An odd number must end with the
        // legend open, whatever its animation was doing, and the single tap after that closes it.
        for (var taps = 0; taps < 3; taps++)
        {
            Game.Hand.Tap("Legend");
        }

        Game.Settle();
        Assert.True(Game.Shows("Affordable"));
        Assert.Empty(Game.AuditLayout());

        Game.Tap("Legend");
        Assert.False(Game.Shows("Affordable"));
    }

    private static IEnumerable<ResearchItem> Items() => Screen.Node.GetAllInChildren<ResearchItem>();

    /// <summary>
    /// Single throws if the id is missing or appears twice, so a renamed node fails loudly.
    /// </summary>
    private static ResearchLook LookOf(string id) => Items().Single(item => item.Research.AssetName == id).Look;

    /// <summary>
    /// Measures the distance from the item to the nearest point of the segment. For a line from (0,
    /// 0) to (10, 0) and an item at (4, 3), along is 40 / 100 = 0.4 and the distance is 3. The
    /// clamp keeps the point on the segment: an item at (15, 0) gives 1.5, cut to 1, and is 5 away.
    /// Less than half an item's width counts as crossing.
    /// </summary>
    private static bool Crosses(ResearchItem from, ResearchItem to, ResearchItem item)
    {
        var line = to.Position - from.Position;
        var along = Math.Clamp(Vector2.Dot(item.Position - from.Position, line) / line.LengthSquared(), 0, 1);
        return Vector2.Distance(item.Position, from.Position + (line * along)) < ResearchItem.Width / 2;
    }

    /// <summary>
    /// Expects the research screen to be closed, since the bottom bar button toggles it.
    /// </summary>
    private void Open(string tab, string? node = null)
    {
        Game.Tap("Bottom bar/Research");
        Game.Tap(tab);
        if (node is not null)
        {
            Game.Tap($"Research {node}");
        }
    }

    /// <summary>
    /// Needs the screen to be open on the node's tab already; Prepare comes first so that the start
    /// is not refused.
    /// </summary>
    private void ResearchByTaps(string id)
    {
        Prepare(id);
        Game.Tap($"Research {id}");
        Game.Tap("Start research");
    }
}
