/*
 * Checks the lookup of terms and the choice of language. The constructor writes a language list
 * and two files of terms below the data folder, and the tests open a Translator on them that keeps
 * its choice in the runtime's preferences.
 */
using Velmora.Engine.Text;

namespace Velmora.Engine.Tests.Text;

public sealed class TranslatorTests : EngineTest
{
    private readonly string _folder;

    public TranslatorTests()
    {
        _folder = Directory.CreateDirectory(Path.Combine(Platform.DataFolder, "locales")).FullName;
        Write("languages", """[{ "code": "en", "name": "English" }, { "code": "de", "name": "German" }]""");
        Write("a", """{ "Ore": { "de": "Erz" }, "Intro": { "en": "Welcome!" } }""");
        // Ore is defined twice; file a wins, so German gives Erz.
        Write("b", """{ "Ore": { "de": "Gestein" } }""");
    }

    /// <summary>
    /// German lacks Intro and falls back to English. English lacks Ore, a known term, and gives the
    /// term itself; the undefined term gives empty text and is listed as missing.
    /// </summary>
    [Theory]
    [InlineData(0, "Ore", "Ore")]
    [InlineData(1, "Ore", "Erz")]
    [InlineData(1, "Intro", "Welcome!")]
    [InlineData(1, "Unknown", "")]
    public void FallsBackToTheFirstLanguageAndKeepsTheFirstDefinition(int language, string term, string text)
    {
        var translator = new Translator(_folder, Runtime.Preferences);
        translator.CurrentLanguage = translator.Languages[language];

        Assert.Equal(text, translator.Translate(term));
        Assert.Equal(text == "", translator.MissingTerms.Contains(term));
    }

    [Fact]
    public void AChangeOfLanguageIsAnnouncedOnceAndRemembered()
    {
        var translator = new Translator(_folder, Runtime.Preferences);
        var notices = 0;
        translator.LanguageChanged += () => notices++;

        translator.CurrentLanguage = translator.Languages[1];
        translator.CurrentLanguage = translator.Languages[1];

        Assert.Equal(1, notices);
        // No step is needed, as both translators share one Preferences object.
        Assert.Equal("German", new Translator(_folder, Runtime.Preferences).CurrentLanguage.Name);
    }

    private void Write(string name, string json) => File.WriteAllText(Path.Combine(_folder, name + ".json"), json);
}
