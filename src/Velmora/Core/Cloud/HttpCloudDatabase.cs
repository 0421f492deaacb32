using System.Net;
using System.Text;

namespace Velmora.Core;

/// <summary>A database behind an address: GET, PUT and DELETE of "address/node.json".</summary>
/// <param name="token">Sent as a header, so that it appears in no address and hence in no error message.</param>
public sealed class HttpCloudDatabase(HttpClient http, string address, string? token) : ICloudDatabase
{
    public async Task<string?> GetAsync(NodePath node, CancellationToken cancellation)
    {
        var json = await SendAsync(HttpMethod.Get, node, null, cancellation).ConfigureAwait(false);
        return json?.Trim() is null or "" or "null" ? null : json;
    }

    public Task PutAsync(NodePath node, string json) => SendAsync(HttpMethod.Put, node, json, CancellationToken.None);

    public Task DeleteAsync(NodePath node) => SendAsync(HttpMethod.Delete, node, null, CancellationToken.None);

    private async Task<string?> SendAsync(HttpMethod method, NodePath node, string? json, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(method, $"{address.TrimEnd('/')}/{node}.json");
        request.Content = json is null ? null : new StringContent(json, Encoding.UTF8, "application/json");
        if (!string.IsNullOrWhiteSpace(token))
        {
            // The validating form would quote a malformed token in its exception.
            request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token.Trim()}");
        }

        using var response = await http.SendAsync(request, cancellation).ConfigureAwait(false);
        if (response.StatusCode == HttpStatusCode.NotFound && method != HttpMethod.Put)
        {
            return null;
        }

        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
    }
}
