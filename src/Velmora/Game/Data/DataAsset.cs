using System.Text.Json.Serialization;

namespace Velmora.Data;

/// <summary>An authored definition that others refer to by name.</summary>
public abstract class DataAsset
{
    /// <summary>Names the asset in the data and in analytics. Players never see it.</summary>
    [JsonPropertyName("id")]
    public string AssetName { get; init; } = "";

    /// <summary>The file that defines the asset, for fault reports.</summary>
    public string SourceFile { get; internal set; } = "";

    public override string ToString() => AssetName;

    /// <summary>Called once the asset's own fields are read. The assets it refers to may still be blank.</summary>
    protected internal virtual void OnLoaded() { }
}
