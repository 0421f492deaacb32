/*
 * Collects the methods marked as console commands and runs them from typed lines. The constructor
 * fills the table once; Run then splits a line into words, takes the first as the name and passes
 * on the rest. Commands return nothing: the ConsoleOutput that Run opens gathers their text, and
 * exceptions are logged while it is still listening.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Velmora.DevTools;

/// <summary>Every command of an assembly, and the running of a typed line.</summary>
public sealed partial class CommandTable
{
    /// <summary>
    /// Ordinal comparison makes names case-sensitive and fixes the order of the help list.
    /// </summary>
    private readonly SortedDictionary<string, (string Help, Action<string[]> Run)> _commands = new(StringComparer.Ordinal);

    public CommandTable(Assembly assembly)
    {
        _commands.Add("help", ("List the commands", _ => ListCommands()));
        // Only public methods of public types are seen. A name used twice, "help" included, makes
        // Add throw, so the table is not built.
        foreach (var method in assembly.GetExportedTypes().SelectMany(type => type.GetMethods()))
        {
            if (method.GetCustomAttribute<ConsoleCommandAttribute>() is { } command)
            {
                _commands.Add(command.Name, (command.Help, Bind(method)));
            }
        }
    }

    /// <summary>Runs the line, on the main thread, and answers with all that it wrote.</summary>
    public CommandResult Run(string line)
    {
        using var output = new ConsoleOutput();
        try
        {
            // A blank line yields no words, runs nothing and gets an empty answer that is not a
            // failure.
            if (Split(line) is [var name, .. var args])
            {
                Find(name)(args);
            }
        }
        catch (CommandRefusedException refusal)
        {
            Log.Error(refusal.Message);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        return output.Result;
    }

    private static Action<string[]> Bind(MethodInfo method)
    {
        // A method with any other signature fails here, while the table is built, not when it is
        // first typed.
        if (method.GetParameters() is not [])
        {
            return method.CreateDelegate<Action<string[]>>();
        }

        var run = method.CreateDelegate<Action>();
        return _ => run();
    }

    private static string[] Split(string line) => [.. Word().Matches(line).Select(match => match.Groups["word"].Value)];

    /// <summary>
    /// Quoted forms come first, so add.ore "Iron Ore" 5 gives three words. An unclosed quote falls
    /// to the last form and stays part of its word.
    /// </summary>
    [GeneratedRegex("""  "(?<word>[^"]*)" | '(?<word>[^']*)' | (?<word>\S+)  """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Word();

    private Action<string[]> Find(string name) =>
        _commands.TryGetValue(name, out var command)
            ? command.Run
            : throw new CommandRefusedException($"Unknown command \"{name}\". Type help for the list.");

    private void ListCommands()
    {
        var width = _commands.Keys.Max(name => name.Length);
        foreach (var (name, command) in _commands)
        {
            ConsoleOutput.WriteLine($"{name.PadRight(width)}  {command.Help}");
        }
    }
}
