using System.Collections.Concurrent;
using System.Text.Json;
using Velmora.Engine.Platform;
using Translations = System.Collections.Generic.Dictionary<string, string>;

namespace Velmora.Engine.Text;

/// <param name="Code">The key of its texts in the term files.</param>
/// <param name="Name">Its English name.</param>
/// <param name="NativeName">What its speakers call it.</param>
public sealed record Language(string Code, string Name, string NativeName);

/// <summary>
/// The terms under one folder. <c>languages.json</c> lists the languages, the first being the one that terms are written
/// in; every other file maps terms to their text by language code. The player's choice is kept in the preferences.
/// </summary>
public sealed class Translator
{
    private const string LanguagesFile = "languages.json";
    private const string LanguageKey = "LANGUAGE";

    private readonly Dictionary<string, Translations> _terms = [];
    private readonly ConcurrentDictionary<string, bool> _missingTerms = [];
    private readonly Preferences _preferences;
    private Language _current;

    public Translator(string folder, Preferences preferences)
    {
        _preferences = preferences;
        Languages = [new Language("en", "English", "English")];
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        foreach (var path in files.Order(StringComparer.Ordinal))
        {
            if (Path.GetFileName(path) == LanguagesFile)
            {
                Languages = Read<Language[]>(path);
            }
            else
            {
                AddTerms(path);
            }
        }

        var chosen = preferences.GetString(LanguageKey);
        _current = Languages.FirstOrDefault(language => language.Code == chosen) ?? Languages[0];
    }

    public event Action? LanguageChanged;

    public IReadOnlyList<Language> Languages { get; }

    public Language CurrentLanguage
    {
        get => _current;
        set
        {
            if (_current != value)
            {
                _current = value;
                _preferences.SetString(LanguageKey, value.Code);
                LanguageChanged?.Invoke();
            }
        }
    }

    /// <summary>Every term that was asked for and that no file defines.</summary>
    public ICollection<string> MissingTerms => _missingTerms.Keys;

    public bool HasTerm(string term) => _terms.ContainsKey(term);

    /// <summary>True when the term has a text in every language. In the first, the term itself will do.</summary>
    public bool IsTranslated(string term) =>
        _terms.TryGetValue(term, out var texts) && Languages.Skip(1).All(language => texts.ContainsKey(language.Code));

    /// <summary>The term's text in the current language, else in the first. An unknown term has no text.</summary>
    public string Translate(string? term)
    {
        if (string.IsNullOrEmpty(term))
        {
            return "";
        }

        if (_terms.TryGetValue(term, out var texts))
        {
            return texts.GetValueOrDefault(_current.Code) ?? texts.GetValueOrDefault(Languages[0].Code) ?? term;
        }

        if (_missingTerms.TryAdd(term, true))
        {
            Log.Warning($"The term \"{term}\" has no translation.");
        }

        return "";
    }

    private static T Read<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), JsonSerializerOptions.Web)
                ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)}: {exception.Message}", exception);
        }
    }

    private void AddTerms(string path)
    {
        foreach (var (term, texts) in Read<Dictionary<string, Translations>>(path))
        {
            if (!_terms.TryAdd(term, texts))
            {
                Log.Warning($"{Path.GetFileName(path)} repeats the term \"{term}\"; the earlier file holds.");
            }
        }
    }
}
