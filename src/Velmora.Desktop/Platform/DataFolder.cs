namespace Velmora.Desktop;

/// <summary>The folder of one player's saves, held by one running game at a time.</summary>
internal static class DataFolder
{
    public static DirectoryInfo Default => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velmora"));

    /// <summary>The system lets go of the lock however the process ends, so a crash never leaves the folder taken.</summary>
    public static IDisposable Claim(DirectoryInfo folder)
    {
        var lockPath = Path.Combine(folder.FullName, ".lock");
        var probePath = Path.Combine(folder.FullName, ".probe");
        FileStream? lockFile = null;
        try
        {
            folder.Create();
            lockFile = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            File.Create(probePath, 0, FileOptions.DeleteOnClose).Dispose();
            return lockFile;
        }
        catch (IOException) when (lockFile is null && File.Exists(lockPath))
        {
            throw new StartupException($"another game is already running on the data folder {folder.FullName}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            lockFile?.Dispose();
            throw new StartupException($"the data folder {folder.FullName} cannot be written.");
        }
    }
}
