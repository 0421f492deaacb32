/*
 * Lets a console user switch a node, or one component on it, on or off, and print the tree below a
 * node. Each command checks its argument count with Expect, looks the node up by its exact name
 * with Find, and only then acts. Wrong input throws a CommandRefusedException, which the command
 * runner logs as an error line, so the helpers never hand back a failed result to test.
 */
using Velmora.DevTools;

namespace RD;

/// <summary>Console commands that inspect and switch any node of the scene, which they call a "GO".</summary>
public static class ObjectCommands
{
    [ConsoleCommand("Object.SetGoActive", "Enable or disable GO. arg0: GO name - arg1: state")]
    public static void SetGoActive(string[] args)
    {
        Expect(args, 2);
        var node = Find(args[0]);
        // ParseState throws before the assignment, so a bad state leaves the node as it was.
        node.Active = ParseState(args[1]);
        ConsoleOutput.WriteLine($"GO {node.Name} state set to: {args[1]}.");
    }

    [ConsoleCommand("Object.PrintGOChilds", "Prints a specified GO hierarchy.")]
    public static void PrintGOChilds(string[] args)
    {
        Expect(args, 1);
        Print(Find(args[0]), depth: 0);
    }

    [ConsoleCommand(
        "Object.SetGOBehaviourActive",
        "Enable or disable a Behaviour of specific GO. arg0 - GO name - arg1: Behaviour type - arg2: state")]
    public static void SetGOBehaviourActive(string[] args)
    {
        Expect(args, 3);
        var (name, type) = (args[0], args[1]);
        // The full name must match, namespace and case included, as in
        // Velmora.DevTools.TransparentBackgroundScreenshotRecorder. A base type does not match,
        // and of several equal components only the first is switched.
        var component = Find(name).Components.FirstOrDefault(component => component.GetType().FullName == type)
            ?? throw new CommandRefusedException($"Coponent of type {type} could not be found at GO {name}.");
        component.Enabled = ParseState(args[2]);
    }

    internal static void Expect(string[] args, int count)
    {
        // Surplus arguments are let through and ignored.
        if (args.Length < count)
        {
            // Any count other than 1 or 2 reads as "three", so a command that needs more has to
            // add its own case here.
            var number = count switch { 1 => "one", 2 => "two", _ => "three" };
            throw new CommandRefusedException($"Invalid args. This command takes {number} arguments.");
        }
    }

    /// <summary>A node in sight goes before a hidden namesake. Hidden ones are found too, or none could be shown again.</summary>
    internal static Node Find(string name) =>
        Runtime.Current.Stage.Root.SelfAndDescendants().Where(node => node.Name == name).MaxBy(node => node.IsActiveInScene)
        ?? throw new CommandRefusedException($"GO {name} could not be found.");

    /// <summary>
    /// Takes "true" and "false" in any letter case; "1" or "on" is refused.
    /// </summary>
    internal static bool ParseState(string text) =>
        bool.TryParse(text, out var state) ? state : throw new CommandRefusedException($"Boolean '{text}' state is not valid.");

    private static void Print(Node node, int depth)
    {
        // One space per level shows the nesting: "+A", then " +B" for its child and "  +C" for a
        // grandchild.
        ConsoleOutput.WriteLine($"{new string(' ', depth)}+{node.Name}");
        foreach (var child in node.Children)
        {
            Print(child, depth + 1);
        }
    }
}
