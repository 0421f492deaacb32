using Velmora.UI.Boot;

namespace Velmora.Scenes;

/// <summary>Where the game ends up when it cannot go on: a message, and a way out.</summary>
public static class StopScene
{
    public const string Name = "Stopped";

    /// <param name="keptFiles">Where the copies of the save are now.</param>
    public static void ShowUnreadableSave(IReadOnlyList<string> keptFiles)
    {
        Log.Error($"No copy of the save could be read. The files were kept as {string.Join(", ", keptFiles)}");
        var platform = Runtime.Current.Platform;
        var folder = Path.GetDirectoryName(keptFiles.FirstOrDefault()) ?? platform.DataFolder;
        var message = BootScreens.UnreadableSave(folder, platform.RequestQuit).Shown(true);
        Runtime.Current.Stage.Define(Name, () => [BootScreens.TitleScreen(message)]);
        Runtime.Current.Stage.LoadScene(Name);
    }
}
