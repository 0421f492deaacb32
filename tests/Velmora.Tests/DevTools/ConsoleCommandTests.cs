/*
 * Runs console lines through a CommandTable, built from the assembly that holds
 * RemoteDebugConsole, and checks the printed text and the effect on the game state or the stage.
 * The helper Run demands success and returns the output, so tests that expect a refusal call
 * _commands.Run and read Failed. Some effects, such as those of research and rank, are checked
 * after Game.Step or Game.Settle has run frames.
 */
using Velmora.Data.Research;
using Velmora.DevTools;
using Velmora.Tests.Game;

namespace Velmora.Tests.DevTools;

public sealed class ConsoleCommandTests : ModelTest
{
    private readonly CommandTable _commands = new(typeof(RemoteDebugConsole).Assembly);

    [Fact]
    public void ResourcesAreAddedByTheNamesThatAreShown()
    {
        // A name with a space puts quoting to the test, first with double quotes and then with
        // single ones.
        var alloy = Config.Alloys.First(entry => entry.Name.Contains(' '));
        Assert.Contains(alloy.Name + "\n", Run("show.alloys"));

        Assert.Equal($"5 {alloy.Name} alloys added successfully\n", Run($"add.alloy \"{alloy.Name}\" 5"));
        Assert.Equal(Config.Alloys.Length, Run("add.all.alloys 10").Count('\n'.Equals));
        Run($"add.alloy '{alloy.Name}' -2");

        // 5 + 10 - 2 leaves 13 of the chosen alloy, against 10 of the others.
        Assert.All(Config.Alloys, entry => Assert.Equal(entry == alloy ? 13 : 10, entry.GetResourceItem().Amount));
        Assert.Empty(State.Resources.Items);
    }

    /// <summary>
    /// Each row holds a line to run first, the refused line and part of the answer. Money has the
    /// range of a double, so 1e308 twice is too large; relics have that of a float, so 1e39 is not
    /// finite and 3e38 twice is too large. With 5 copper, taking 1 of every ore would leave 4
    /// copper but drive other ores below zero, so nothing may change, copper included.
    /// </summary>
    [Theory]
    [InlineData("", "dance", "Unknown command")]
    [InlineData("", "binding abc", "Unknown command")]
    [InlineData("", "add.money", "Incorrect number of args")]
    [InlineData("", "add.ore copper 5", "Ore copper not found")]
    [InlineData("", "unlock.research Magic", "Research Magic not found")]
    [InlineData("", "add.money lots", "not a finite number")]
    [InlineData("", "add.money NaN", "not a finite number")]
    [InlineData("", "add.relics 1e39", "not a finite number")]
    [InlineData("", "add.money -1e9", "negative")]
    [InlineData("add.ore Copper 5", "add.all.ores -1", "negative")]
    [InlineData("add.money 1e308", "add.money 1e308", "too large")]
    [InlineData("add.relics 3e38", "add.relics 3e38", "too large")]
    [InlineData("", "add.all.items 1e305", "too large")]
    [InlineData("", "Object.SetGoActive Planet", "takes two arguments")]
    [InlineData("", "Object.SetGoActive Planet maybe", "Boolean 'maybe' state is not valid.")]
    [InlineData("", "Object.PrintGOChilds Nowhere", "Nowhere")]
    [InlineData("ObjectManagement.CleanCache", "ObjectManagement.SetActive true", "No GO is cached")]
    public void ARefusedCommandSaysWhyAndChangesNothing(string before, string line, string reason)
    {
        Run(before);
        // Taken after the preparing line, so that its effect does not count as a change.
        var saved = StateJson.Serialize(State);

        var result = _commands.Run(line);

        Assert.True(result.Failed);
        Assert.Contains(reason, result.Text);
        Assert.Equal(saved, StateJson.Serialize(State));
    }

    [Fact]
    public void ResearchTakesEffectAgainAndAgainWithoutBeingRecorded()
    {
        // Going through the list twice shows that a node can be applied again, hence two tiers per
        // Explorer node below. Planetary nodes are left out, as travel comes to an end and has its
        // own test.
        foreach (var node in Config.Research.Concat(Config.Research).Where(node => node is not Planetary))
        {
            Run($"unlock.research \"{node.Name}\"");
            Game.Step();
            Assert.False(State.Research.Contains(node));
        }

        Assert.True(State.Smelter && State.Crafter);
        Assert.Equal(2 * Config.Research.OfType<Explorer>().Count(), State.ExplorerTier);
        Assert.True(Game.Restart().State.Smelter);
    }

    [Fact]
    public void TravelStopsAtTheLastPlanet()
    {
        var travel = $"unlock.research \"{Config.Research.OfType<Planetary>().Single().Name}\"";
        // With 4 planets the loop would travel 3 times, from index 0 to 3, and one more attempt
        // must fail.
        for (var i = 1; i < Config.Planets.Length; i++)
        {
            Run(travel);
            Game.Step();
        }

        Assert.True(_commands.Run(travel).Failed);
        Assert.Equal(Config.Planets.Length - 1, State.GalaxyIndex);
    }

    [Fact]
    public void RankUpClaimsTheMissionsAndBringsTheNext()
    {
        // Held from before the command, because State.Missions gives the next rank's missions
        // afterwards.
        var missions = State.Missions!;

        Run("rankup");

        Game.Settle();
        Assert.True(Game.Shows("RANK 2"));
        Assert.All(missions, mission => Assert.True(mission.Claimed));
        Assert.All(State.Missions!, mission => Assert.False(mission.Completed));
    }

    [Fact]
    public void NodesAreInspectedAndSwitchedOffAndOnAgain()
    {
        var spin = new AutoRotation(1);
        var probe = new Node("Probe").With(spin).With(new Node("A").With(new Node("A1")), new Node("B"));
        Game.Runtime.Stage.Add(probe);
        var type = typeof(AutoRotation).FullName;

        Assert.Equal("+Probe\n +A\n  +A1\n +B\n", Run("Object.PrintGOChilds Probe"));
        Run($"Object.SetGOBehaviourActive Probe {type} false");
        Run("Object.SetGoActive Probe false");
        Assert.False(spin.Enabled || probe.Active);

        // Probe is inactive at this point, so the lookup has to find switched-off nodes too.
        Run("ObjectManagement.CacheGO Probe");
        Assert.Equal($" +Probe\n\t-{type}\n", Run("ObjectManagement.ListComponents"));
        Run("ObjectManagement.SetActive true");
        Assert.True(probe.Active);

        probe.Destroy();
        Assert.True(_commands.Run("ObjectManagement.ListComponents").Failed);
    }

    private string Run(string line)
    {
        var result = _commands.Run(line);
        Assert.False(result.Failed, result.Text);
        return result.Text;
    }
}
