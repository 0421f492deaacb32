using System.CommandLine;
using System.Reflection;

// Each command is a class of its own, found here by its type.
var root = new RootCommand("Plays Velmora without a player, to picture it and to measure it.");
foreach (var type in Assembly.GetExecutingAssembly().GetTypes().Where(type => type.IsSubclassOf(typeof(Command))))
{
    root.Add((Command)Activator.CreateInstance(type)!);
}

return root.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
