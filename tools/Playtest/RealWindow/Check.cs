using System.Diagnostics.CodeAnalysis;

namespace Velmora.Playtest.RealWindow;

/// <summary>Ends a trial at the first thing that is not as it should be.</summary>
internal static class Check
{
    public static void That([DoesNotReturnIf(false)] bool isSo, string otherwise)
    {
        if (!isSo)
        {
            throw new FailedException(otherwise);
        }
    }

    /// <summary>Runs a trial on a data folder of its own, which is kept if it fails. Returns the exit code.</summary>
    public static int Run(Action<string> trial)
    {
        var folder = Directory.CreateTempSubdirectory("velmora-");
        try
        {
            trial(folder.FullName);
            folder.Delete(recursive: true);
            return 0;
        }
        catch (FailedException failure)
        {
            Console.Error.WriteLine($"FAILED: {failure.Message}. The saves and logs are in {folder.FullName}");
            return 1;
        }
    }

    private sealed class FailedException(string message) : Exception(message);
}
