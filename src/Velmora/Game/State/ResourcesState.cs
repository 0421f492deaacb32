namespace Velmora.State;

/// <summary>Everything the player has ever held on this planet, each list in the order of its table.</summary>
public sealed class ResourcesState
{
    public List<ResourceOreState> Ores = [];
    public List<ResourceRecipeState> Alloys = [];
    public List<ResourceRecipeState> Items = [];

    public IEnumerable<IResourceItem> All => [.. Ores, .. Alloys, .. Items];

    public double GetValue() => All.Sum(item => item.Amount * item.Value);
}
