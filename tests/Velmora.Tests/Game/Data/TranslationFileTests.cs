/*
 * Compares every term of each translation file with its text in the first listed language. Files
 * supplies one test case per JSON file and leaves out languages.json, which holds the language
 * codes instead of terms. The test gathers its faults in a list and asserts at the end, so one run
 * names them all.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Velmora.Harness;

namespace Velmora.Tests.Game.Data;

/// <summary>The shipped translations are whole: a missing text would show in English, and a stray brace as a brace.</summary>
public sealed partial class TranslationFileTests
{
    private static readonly string Folder = Path.Combine(new HeadlessOptions().ContentFolder, "locales");

    public static TheoryData<string> Files() =>
        [.. Directory.GetFiles(Folder, "*.json").Select(path => Path.GetFileName(path)).Where(name => name != "languages.json")];

    [Theory]
    [MemberData(nameof(Files))]
    public void EveryTermHasATextInEveryLanguageWithTheSamePlaceholders(string file)
    {
        using var languages = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, "languages.json")));
        var codes = languages.RootElement.EnumerateArray().Select(language => language.GetProperty("code").GetString()!).ToArray();
        using var terms = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, file)));

        var faults = new List<string>();
        foreach (var term in terms.RootElement.EnumerateObject())
        {
            var texts = term.Value.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.GetString() ?? "");
            // A term without a text in the first language stands for itself, so only a blank text
            // is a fault there, while other languages must have an entry.
            var first = texts.GetValueOrDefault(codes[0], term.Name);
            foreach (var code in codes)
            {
                var text = code == codes[0] ? first : texts.GetValueOrDefault(code, "");
                if (text.Trim().Length == 0)
                {
                    faults.Add($"\"{term.Name}\" has no {code} text");
                }
                else if (NamedPlaceholder().IsMatch(text) || !Placeholders(text).SetEquals(Placeholders(first)))
                {
                    faults.Add($"\"{term.Name}\" in {code}: \"{text}\" does not fill the places of \"{first}\"");
                }
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// Compares as a set of numbers, so order, repetition and format are free: "{0:N0} of {1}"
    /// agrees with "{1}: {0}, {0}".
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. PositionalPlaceholder().Matches(text).Select(match => match.Groups[1].Value)];

    [GeneratedRegex(@"\{(\d+)(?:[,:][^}]*)?\}")]
    private static partial Regex PositionalPlaceholder();

    /// <summary>
    /// Matches braces that open with something other than a digit, such as "{name}". Neither "{0}"
    /// nor "{}" matches.
    /// </summary>
    [GeneratedRegex(@"\{[^\d}][^}]*\}")]
    private static partial Regex NamedPlaceholder();
}
