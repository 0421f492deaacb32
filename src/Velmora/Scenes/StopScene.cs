/*
 * Shows a last screen when the save cannot be read. ShowUnreadableSave logs the kept files,
 * defines the scene under its name and only then loads it by that name. Build makes the message,
 * with buttons to copy the folder path and to quit.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.Scenes;

/// <summary>Where the game ends up when no copy of the save can be read: a message, and a way out.</summary>
public static class StopScene
{
    public const string Name = "Stopped";

    /// <param name="keptFiles">Where the copies of the save are now.</param>
    public static void ShowUnreadableSave(IReadOnlyList<string> keptFiles)
    {
        Log.Error($"No copy of the save could be read. The files were kept as {string.Join(", ", keptFiles)}");
        Runtime.Current.Stage.Define(Name, () => [Build(keptFiles)]);
        Runtime.Current.Stage.LoadScene(Name);
    }

    private static Node Build(IReadOnlyList<string> keptFiles)
    {
        var platform = Runtime.Current.Platform;
        // Only the first file's folder is shown, so the files are expected to lie together. An
        // empty list yields a null path and so a null folder, and the platform's data folder takes
        // its place.
        var folder = Path.GetDirectoryName(keptFiles.FirstOrDefault()) ?? platform.DataFolder;
        return new Node(Name).With(new Canvas()).With(
            Layer().Background(Palette.Night),
            Popup("Save damaged", close: null,
                Row(Spacer(), Icon(Icons.Warning, 140, Palette.Alert), Spacer()),
                Paragraph("Your saved game could not be read. Nothing was deleted: its files were kept here."),
                Well(
                    Paragraph().FontSize(28).Showing(folder),
                    Column(keptFiles.Select(file => Caption().Centered().Showing(Path.GetFileName(file))))),
                Paragraph("The next start restores the cloud copy, or begins a new game.").Tint(Palette.Muted),
                DarkButton("Copy folder path", () => platform.Clipboard = folder, Icons.Copy),
                GoButton("Quit game", platform.RequestQuit)));
    }
}
