namespace Velmora.Core;

/// <summary>A tree of JSON nodes. Called from worker threads; a request that fails throws.</summary>
public interface ICloudDatabase
{
    /// <summary>The node's raw JSON, or null when it is absent.</summary>
    Task<string?> GetAsync(NodePath node, CancellationToken cancellation);

    Task PutAsync(NodePath node, string json);

    Task DeleteAsync(NodePath node);
}
