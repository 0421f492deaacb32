using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Velmora.Core;

/// <summary>A database behind an address: GET, PUT and DELETE of "address/node.json".</summary>
/// <param name="token">Sent as a header, so that it appears in no address and hence in no error message.</param>
public sealed class HttpCloudDatabase(HttpClient http, string address, string? token) : ICloudDatabase
{
    /// <exception cref="InvalidDataException">The server answered with something that is not a node's JSON.</exception>
    public async Task<string?> GetAsync(NodePath node, CancellationToken cancellation)
    {
        var json = await SendAsync(HttpMethod.Get, node, null, cancellation).ConfigureAwait(false);
        return json?.Trim() is null or "" or "null" ? null
            : IsJson(json) ? json
            : throw new InvalidDataException($"The answer for {node} is not JSON.");
    }

    public Task PutAsync(NodePath node, string json) => SendAsync(HttpMethod.Put, node, json, CancellationToken.None);

    public Task DeleteAsync(NodePath node) => SendAsync(HttpMethod.Delete, node, null, CancellationToken.None);

    // A page that sits between the game and the network, such as a hotel's sign-in, answers every address with HTML.
    private static bool IsJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>True for a request that no server answered. An error status, or an answer that is not HTTP, is an answer.</summary>
    private static bool ReachedNoServer(Exception error, CancellationToken cancellation) => error switch
    {
        HttpRequestException { StatusCode: not null } => false,
        HttpRequestException
        {
            HttpRequestError: HttpRequestError.NameResolutionError or HttpRequestError.ConnectionError
            or HttpRequestError.SecureConnectionError or HttpRequestError.ProxyTunnelError or HttpRequestError.ResponseEnded,
        } => true,
        HttpRequestException { HttpRequestError: HttpRequestError.Unknown, InnerException: IOException or SocketException } => true,
        IOException or SocketException => true,

        // The client's own limit on an answer that never ends, as against the caller giving up.
        TaskCanceledException => !cancellation.IsCancellationRequested,
        _ => false,
    };

    private async Task<string?> SendAsync(HttpMethod method, NodePath node, string? json, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(method, $"{address.TrimEnd('/')}/{node}.json");
        request.Content = json is null ? null : new StringContent(json, Encoding.UTF8, "application/json");
        if (!string.IsNullOrWhiteSpace(token))
        {
            // The validating form would quote a malformed token in its exception.
            request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token.Trim()}");
        }

        try
        {
            using var response = await http.SendAsync(request, cancellation).ConfigureAwait(false);
            if (response.StatusCode == HttpStatusCode.NotFound && method != HttpMethod.Put)
            {
                return null;
            }

            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
        }
        catch (Exception error) when (ReachedNoServer(error, cancellation))
        {
            throw new CloudUnreachableException($"No answer for {node}: {error.Message}", error);
        }
    }
}
