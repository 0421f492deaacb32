using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Core;

/// <summary>
/// The addresses and links of this installation, from the settings file beside the program. A service without an address
/// runs on its embedded default, and nothing leaves the machine.
/// </summary>
public sealed record AppSettings
{
    public const string FileName = "settings.json";
    public const string CloudTokenVariable = "VELMORA_CLOUD_TOKEN";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public string? CloudUrl { get; init => field = Address(value); }

    public string? TimeUrl { get; init => field = Address(value); }

    public string? RemoteConfigUrl { get; init => field = Address(value); }

    /// <summary>The game's page, for updates and ratings.</summary>
    public string StoreUrl { get; init => field = Link(value); } = Link("content/pages/about.html");

    /// <summary>The terms of service and the privacy policy, which are one document.</summary>
    public string TermsUrl { get; init => field = Link(value); } = Link("content/pages/terms.html");

    /// <summary>Whether the developer console runs. The host decides that; the file cannot ask for it.</summary>
    [JsonIgnore]
    public bool ServesConsole { get; init; }

    /// <summary>Reads the file, by default the one beside the program. Without a file, everything has its default.</summary>
    /// <exception cref="InvalidDataException">The file cannot be understood.</exception>
    public static AppSettings Load(string? path = null)
    {
        path ??= Path.Combine(AppContext.BaseDirectory, FileName);
        try
        {
            return (File.Exists(path) ? JsonSerializer.Deserialize<AppSettings>(File.ReadAllText(path), Json) : null) ?? new();
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or UriFormatException)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    /// <summary>These settings with the addresses given on the command line in place of their own.</summary>
    /// <exception cref="InvalidDataException">One of them is not an address.</exception>
    public AppSettings Override(string? cloudUrl, string? timeUrl, string? remoteConfigUrl) => this with
    {
        CloudUrl = cloudUrl ?? CloudUrl,
        TimeUrl = timeUrl ?? TimeUrl,
        RemoteConfigUrl = remoteConfigUrl ?? RemoteConfigUrl,
    };

    private static string? Address(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        return Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? text
            : throw new InvalidDataException($"\"{text}\" is not an http or https address.");
    }

    /// <summary>A link may be a path relative to the program, for a page that ships with it.</summary>
    private static string Link(string text) => new Uri(new Uri(AppContext.BaseDirectory), text).AbsoluteUri;
}
