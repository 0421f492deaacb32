using System.Diagnostics.CodeAnalysis;
using Velmora.Data.Research;

namespace Velmora.DevTools;

/// <summary>The game's console and its commands. The debug panel calls some too, so they report through the log.</summary>
public sealed partial class RemoteDebugConsole : ConsoleServer
{
    public RemoteDebugConsole() => Port = 55055;

    // The menu service comes last, so with it the state and all of its systems are there.
    private static GameState State =>
        ServiceLocator.Instance.HasService<MenuService>()
            ? ServiceLocator.Instance.Require<GameState>()
            : throw new CommandRefusedException("The game has not loaded yet");

    [ConsoleCommand("show.research", "Show all researches")]
    public static void ShowAllResearch() => ShowList(State.Config.Research.Select(node => node.Name));

    /// <summary>Runs the node's effect, at no cost, and does not record the node as researched.</summary>
    [ConsoleCommand("unlock.research", "Unlock the research  arg1: Research name")]
    public static void UnlockResearch(string[] args)
    {
        if (!HasCount(args, 1) || !TryFind(State.Config.Research, node => node.Name, args[0], "Research", out var research))
        {
            return;
        }

        if (research is Planetary && !Planetary.HasDestination(State))
        {
            Log.Error("There is no planet after this one");
            return;
        }

        research.Execute(State);
    }

    [ConsoleCommand("rankup", "Complete all missions and rank up")]
    public static void RankUp()
    {
        CompleteAllMissions();
        ServiceLocator.Instance.Require<MissionSystem>().RankUp(debugMode: true);
        MenuService.Current.GetMenu<SharedMenu>().OnRankUpDebug();
    }

    [ConsoleCommand("unlock.missions", "Complete all missions")]
    public static void CompleteAllMissions()
    {
        foreach (var mission in State.Missions ?? [])
        {
            mission.Completed = true;
        }
    }

    /// <summary>From the next start, this device plays on the cloud copy of that one. Only the debug panel offers it.</summary>
    public static void BindingAccount(string deviceId)
    {
        var preferences = Runtime.Current.Preferences;
        preferences.SetString(PreferenceKeys.NextDeviceId, deviceId);
        preferences.TrySave();
    }

    private static void ShowList(IEnumerable<string> names) => Log.Info(string.Concat(names.Select(name => name + "\n")));

    private static bool HasCount(string[] args, int count) => args.Length == count || Refuse("Incorrect number of args");

    private static bool TryFind<T>(T[] table, Func<T, string> nameOf, string name, string kind, [NotNullWhen(true)] out T? found)
        where T : class
    {
        found = Array.Find(table, entry => nameOf(entry) == name);
        if (found is null)
        {
            Log.Error($"{kind} {name} not found");
        }

        return found is not null;
    }

    private static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }
}
