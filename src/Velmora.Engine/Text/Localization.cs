/*
 * Forwards to the translator of the current runtime and holds no state itself. The runtime is
 * looked up at each call, so a handler is added to or removed from whichever translator is current
 * then.
 */
namespace Velmora.Engine.Text;

/// <summary>The translations of the current runtime.</summary>
public static class Localization
{
    /// <summary>Raised after the current language has changed.</summary>
    public static event Action? LanguageChanged
    {
        add => Translator.LanguageChanged += value;
        remove => Translator.LanguageChanged -= value;
    }

    public static IReadOnlyList<Language> Languages => Translator.Languages;

    public static Language CurrentLanguage
    {
        get => Translator.CurrentLanguage;
        // A different language is saved in the preferences before LanguageChanged is raised; an
        // equal one does nothing.
        set => Translator.CurrentLanguage = value;
    }

    private static Translator Translator => Runtime.Current.Translator;

    /// <inheritdoc cref="Translator.Translate"/>
    public static string Translate(string? term) => Translator.Translate(term);

    public static bool HasTerm(string term) => Translator.HasTerm(term);
}
