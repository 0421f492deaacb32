using Velmora.Data.Loading;

namespace Velmora.Scenes;

/// <summary>The game's own data, read against its own pictures, models and translations.</summary>
public static class ShippedDefinitions
{
    public static string Folder => Path.Combine(Runtime.Current.Platform.ContentFolder, "data");

    /// <inheritdoc cref="DefinitionLoader.Load"/>
    public static GameConfig Load() => Load(Folder);

    /// <inheritdoc cref="DefinitionLoader.Load"/>
    public static GameConfig Load(string folder)
    {
        var catalogue = new AssetCatalogue();
        catalogue.Add(WorldTemplates.Models);
        catalogue.Add(WorldTemplates.Materials);
        var runtime = Runtime.Current;
        return new DefinitionLoader(folder, runtime.Sprites, catalogue, runtime.Translator.IsTranslated).Load();
    }
}
