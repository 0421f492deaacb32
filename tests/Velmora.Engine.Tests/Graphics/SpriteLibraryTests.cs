/*
 * Checks that sprites load from folders whose names hold characters with a meaning in addresses.
 */
using Velmora.Engine.Graphics;

namespace Velmora.Engine.Tests.Graphics;

public sealed class SpriteLibraryTests : EngineTest
{
    [Theory]
    [InlineData("C# Spiele für mich")]
    [InlineData("My%20Games %41")]
    public void AFolderIsNeverReadAsAnAddress(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Platform.DataFolder, name)).FullName;
        File.WriteAllText(Path.Combine(folder, "panel.svg"), """<svg viewBox="0 0 64 32.5" data-border="8"/>""");

        // Treated as an address, the path would be cut at the # or have %20 decoded, and the file
        // would not be found.
        var panel = new SpriteLibrary(folder)["panel"];

        Assert.Equal((new Vector2(64, 32.5f), new Edges(8)), (panel.Size, panel.Border));
    }
}
