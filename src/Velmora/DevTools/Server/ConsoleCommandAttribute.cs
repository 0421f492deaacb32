namespace Velmora.DevTools;

/// <summary>Offers a public static method to the console. It takes nothing, or the arguments as a <c>string[]</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConsoleCommandAttribute(string name, string help) : Attribute
{
    public string Name => name;

    public string Help => help;
}

/// <summary>Ends a command with an error line: a mistake of whoever typed it, not a failure of the game.</summary>
public sealed class CommandRefusedException(string message) : Exception(message);
