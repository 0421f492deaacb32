namespace Velmora.Data.Loading;

/// <summary>Something wrong in the authored data. <paramref name="Entry"/> is empty when the file as a whole is meant.</summary>
public sealed record DefinitionFault(string File, string Entry, string Message)
{
    public override string ToString() => Entry.Length == 0 ? $"{File}: {Message}" : $"{File}, {Entry}: {Message}";
}

/// <summary>Collects what is wrong in the authored data, so that one run tells the designer everything.</summary>
public sealed class DefinitionFaults
{
    private readonly List<DefinitionFault> _faults = [];

    public IReadOnlyList<DefinitionFault> All => _faults;

    public void Add(string file, string entry, string message) => _faults.Add(new(file, entry, message));

    public void Add(DataAsset asset, string message) => Add(asset.SourceFile, asset.AssetName, message);
}

public sealed class DefinitionException(IReadOnlyList<DefinitionFault> faults)
    : Exception($"The game data has {faults.Count} fault(s):{Environment.NewLine}{string.Join(Environment.NewLine, faults)}")
{
    public IReadOnlyList<DefinitionFault> Faults { get; } = faults;
}

/// <summary>A check across entries. The loader runs every implementation in the game, once all the files are read.</summary>
public interface IDefinitionRule
{
    void Check(GameConfig config, DefinitionFaults faults);
}
