using System.Text.Json;

namespace Velmora.Core;

/// <summary>Values that can be changed without a new build.</summary>
public interface IRemoteConfig
{
    /// <summary>The values the service knows, as text. A key it does not know keeps the game's default.</summary>
    Task<IReadOnlyDictionary<string, string>> FetchAsync();
}

/// <summary>The embedded remote configuration, which leaves every default as it is.</summary>
public sealed class DefaultRemoteConfig : IRemoteConfig
{
    public Task<IReadOnlyDictionary<string, string>> FetchAsync() =>
        Task.FromResult<IReadOnlyDictionary<string, string>>(new Dictionary<string, string>());
}

/// <summary>A remote configuration that is one JSON object behind an address.</summary>
public sealed class HttpRemoteConfig(HttpClient http, string address) : IRemoteConfig
{
    public async Task<IReadOnlyDictionary<string, string>> FetchAsync()
    {
        using var document = JsonDocument.Parse(await http.GetStringAsync(address).ConfigureAwait(false));
        return document.RootElement.EnumerateObject()
            .Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(member => member.Name, member => member.Value.ToString());
    }
}
