/*
 * Keeps one node in a static field between console commands, so that later commands can act on it
 * without naming it again. CacheGO fills the field, and the commands that use the node read it
 * through the CachedGo property, which refuses when nothing is cached or the node has since been
 * destroyed.
 */
using Velmora.DevTools;

namespace RD;

/// <summary>Console commands on one node that is chosen first.</summary>
public static class DebugObjectManager
{
    private static Node? _cachedGo;

    private static Node CachedGo =>
        _cachedGo is { IsDestroyed: false }
            ? _cachedGo
            : throw new CommandRefusedException("No GO is cached. Cache one with ObjectManagement.CacheGO first.");

    [ConsoleCommand("ObjectManagement.CacheGO", "Caches a GO for the other ObjectManagement commands. arg0: GO name")]
    public static void CacheGO(string[] args)
    {
        ObjectCommands.Expect(args, 1);
        // If the search throws, the assignment never happens and the earlier node stays cached.
        _cachedGo = ObjectCommands.Find(args[0]);
        ConsoleOutput.WriteLine($"GO {_cachedGo.Name} cached.");
    }

    [ConsoleCommand("ObjectManagement.CleanCache", "Removes the cached reference")]
    public static void CleanCache()
    {
        _cachedGo = null;
        ConsoleOutput.WriteLine("Cached GO cleaned...");
    }

    [ConsoleCommand("ObjectManagement.ListComponents", "Lists the components of the cached GO")]
    public static void ListComponents()
    {
        ConsoleOutput.WriteLine($" +{CachedGo.Name}");
        foreach (var component in CachedGo.Components)
        {
            ConsoleOutput.WriteLine($"\t-{component.GetType().FullName}");
        }
    }

    [ConsoleCommand("ObjectManagement.SetActive", "Set cached GO active")]
    public static void SetActive(string[] args)
    {
        // Read before the arguments are checked, so a missing node is reported ahead of a wrong
        // argument count.
        var node = CachedGo;
        ObjectCommands.Expect(args, 1);
        node.Active = ObjectCommands.ParseState(args[0]);
        ConsoleOutput.WriteLine($"Cached GO {node.Name} state set to: {node.Active}.");
    }
}
