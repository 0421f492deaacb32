/*
 * Checks how preferences reach the disk and what is read back. Changes go through the runtime's
 * own instance, which writes at the end of a frame, on TrySave or at quit; a second Preferences on
 * the same path then shows what the file holds.
 */
using Velmora.Engine.Platform;

namespace Velmora.Engine.Tests.Platform;

public sealed class PreferencesTests : EngineTest
{
    private string FilePath => Path.Combine(Platform.DataFolder, "preferences.json");

    [Fact]
    public void ChangesAreOnDiskAtTheEndOfTheFrame()
    {
        Runtime.Preferences.SetInt("count", 3);
        Runtime.Preferences.SetFloat("volume", 0.5f);
        Runtime.Preferences.SetString("name", "Größe");
        Step();

        var read = new Preferences(FilePath);
        Assert.Equal((3, 0.5f, "Größe"), (read.GetInt("count"), read.GetFloat("volume"), read.GetString("name")));
    }

    /// <summary>
    /// One bad entry discards the whole file: in the last case count is a valid 3, yet the lone
    /// surrogate in name makes it read as 7.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "count": 3""")]
    [InlineData("[3]")]
    [InlineData("""{ "count": "three" }""")]
    [InlineData("""{ "count": 3, "count": 4 }""")]
    [InlineData("""{ "count": 3, "\ud800": 4 }""")]
    [InlineData("""{ "count": 3, "name": "\ud800" }""")]
    public void ADamagedFileReadsAsTheFallback(string content)
    {
        File.WriteAllText(FilePath, content);

        Assert.Equal(7, new Preferences(FilePath).GetInt("count", 7));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsMadeUpForAtQuit()
    {
        Runtime.Preferences.SetInt("count", 1);
        Step();
        // A directory under the temporary file's name makes the write fail while the real file
        // stays as it was.
        Directory.CreateDirectory(FilePath + ".tmp");

        Runtime.Preferences.SetInt("count", 2);

        Assert.False(Runtime.Preferences.TrySave());
        Assert.Equal(1, new Preferences(FilePath).GetInt("count"));

        Directory.Delete(FilePath + ".tmp");
        Runtime.NotifyQuit();
        Assert.Equal(2, new Preferences(FilePath).GetInt("count"));
    }
}
