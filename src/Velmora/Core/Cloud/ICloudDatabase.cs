namespace Velmora.Core;

/// <summary>
/// A tree of JSON nodes. Called from worker threads; a request that fails throws, and one that reaches no server throws
/// <see cref="CloudUnreachableException"/>.
/// </summary>
public interface ICloudDatabase
{
    /// <summary>The node's raw JSON, or null when it is absent.</summary>
    Task<string?> GetAsync(NodePath node, CancellationToken cancellation);

    Task PutAsync(NodePath node, string json);

    Task DeleteAsync(NodePath node);
}

/// <summary>
/// No server took the request, or none finished its answer: there is no network, nothing listens at the address, its name
/// is not found, or the connection dropped. That is silence, not a refusal.
/// </summary>
public sealed class CloudUnreachableException(string message, Exception inner) : Exception(message, inner);
