namespace Velmora.Core;

/// <summary>What one time away brought in: the cash from auto-selling, and each stock that grew.</summary>
public sealed class AwayEarnings(GameState state)
{
    private readonly double _cashBefore = state.Wallet.SoftCurrency;
    private readonly Dictionary<IResourceItem, double> _stockBefore =
        state.Resources.All.ToDictionary(item => item, item => item.Amount);

    /// <summary>False until the replay has ended.</summary>
    public bool IsCounted { get; private set; }

    public double Cash { get; private set; }

    /// <summary>The most valuable gain first.</summary>
    public IReadOnlyList<(IResourceItem Item, double Amount)> Goods { get; private set; } = [];

    internal void Count()
    {
        Cash = state.Wallet.SoftCurrency - _cashBefore;
        Goods =
        [
            .. state.Resources.All
                .Select(item => (Item: item, Amount: item.Amount - _stockBefore.GetValueOrDefault(item)))
                .Where(gain => gain.Amount >= 1)
                .OrderByDescending(gain => gain.Amount * gain.Item.Value),
        ];
        IsCounted = true;
    }
}
