/*
 * Gathers figures over the rounds of a run and prints them as a summary. A round calls CountAction
 * and Observe after each action and CountGame once it has reached its end, so a failed round
 * leaves its actions in the totals but adds no game and no final state. Feats arrive by another
 * way, through handlers on the events of the game last observed. Write only reads, and can be
 * called at any point.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Playtest.RandomPlay;

/// <summary>What a run has done and seen.</summary>
internal sealed class Tally
{
    /// <summary>
    /// Sorted by name, which decides between stages with equal counts, as the ordering in List is
    /// stable.
    /// </summary>
    private readonly SortedDictionary<string, int> _games = [];
    private readonly Dictionary<string, int> _actions = [];
    private readonly Dictionary<string, int> _screens = [];
    private readonly Dictionary<string, int> _tutorials = [];
    private readonly Dictionary<string, int> _feats = [];
    private GameEvents? _heard;
    private byte[] _fingerprint = new byte[SHA256.HashSizeInBytes];

    public void CountAction(string kind) => Count(_actions, kind, true);

    public void Observe(Computer computer)
    {
        if (!computer.IsPlaying)
        {
            return;
        }

        Listen(computer.Game.Events);
        foreach (var menu in MenuService.Current.Loader.GetLoadedMenus())
        {
            // Loaded menus that are not active are counted too, with nothing added. That leaves an
            // entry at zero, from which Write can tell what was not reached.
            Count(_screens, menu.GetType().Name, menu.IsActive);
        }

        foreach (var tutorial in computer.Game.State.Tutorials)
        {
            Count(_tutorials, tutorial.Data.AssetName, tutorial == computer.Tutorial);
        }
    }

    public void CountGame(GameStage stage, Computer computer)
    {
        Count(_games, stage.ToString(), true);
        var state = computer.IsPlaying ? StateJson.Serialize(computer.Game.State) : "";
        // Each hash takes in the one before, so the fingerprint depends on every final state and
        // on the order of the games. Two runs match only if they finished the same games in the
        // same order.
        _fingerprint = SHA256.HashData([.. _fingerprint, .. Encoding.UTF8.GetBytes(state)]);
    }

    public void Write(TextWriter output)
    {
        output.WriteLine($"Games played to their end: {List(_games)}");
        output.WriteLine($"{_actions.Values.Sum()} actions: {List(_actions)}");
        output.WriteLine($"Achieved: {List(_feats)}");
        output.WriteLine($"Screens, with the actions after which they were open: {List(_screens)}");
        output.WriteLine($"Tutorials, likewise: {List(_tutorials)}");
        // Knows only of menus that were loaded and tutorials that a game listed at some
        // observation. A menu that was never loaded has no entry and is not named here.
        var missed = _screens.Concat(_tutorials).Where(count => count.Value == 0).Select(count => count.Key);
        output.WriteLine($"Not reached: {string.Join(", ", missed.DefaultIfEmpty("nothing"))}");
        // The first six bytes, which print as 12 hex digits.
        output.WriteLine($"Fingerprint of the final states: {Convert.ToHexStringLower(_fingerprint, 0, 6)}");
    }

    private void Listen(GameEvents events)
    {
        // Subscribes once to each new events object. Without this test every action would add
        // another set of handlers, and one rank gained after ten actions would count ten times.
        if (_heard != events)
        {
            _heard = events;
            events.Deposit.Activated += _ => Count(_feats, "deposits", true);
            events.Research.Researched += _ => Count(_feats, "research", true);
            events.Research.PlanetaryTravel += () => Count(_feats, "journeys", true);
            events.Tutorial.RankUp += _ => Count(_feats, "ranks", true);
            events.Boosts.Activated += _ => Count(_feats, "boosts", true);
            events.Store.PurchasedOnline += () => Count(_feats, "store purchases", true);
        }
    }

    /// <summary>
    /// Makes the entry even when nothing happened: a new key with false becomes 0, and a later true
    /// makes it 1.
    /// </summary>
    private static void Count(IDictionary<string, int> counts, string key, bool happened) =>
        counts[key] = (counts.TryGetValue(key, out var count) ? count : 0) + (happened ? 1 : 0);

    private static string List(IDictionary<string, int> counts) =>
        string.Join(", ", counts.Where(count => count.Value > 0).OrderByDescending(count => count.Value)
            .Select(count => $"{count.Key} {count.Value}"));
}
