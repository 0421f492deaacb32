namespace Velmora.UI;

/// <summary>A tile that sells one thing for cash.</summary>
public abstract class ProductionPurchaseTile : Component
{
    private readonly WalletState _walletState = ServiceLocator.Instance.Require<GameState>().Wallet;
    private PriceView _priceTag = null!;
    private float _currentPrice;

    protected MenuEvents Events { get; } = ServiceLocator.Instance.Require<GameEvents>().UI;

    protected bool IsAffordable => _walletState.SoftCurrency >= _currentPrice;

    public void UpdateState() => _priceTag.Affordable = IsAffordable;

    // Polled, because a catch-up reports its sales from a worker thread.
    protected override void Update() => UpdateState();

    protected Node PriceTag(string name, Action tapped) => Kit.PriceButton(tapped).Named(name).Ref(out _priceTag);

    protected void ShowPrice(float price)
    {
        _currentPrice = price;
        _priceTag.Show("$ " + DisplayFormat.DisplayAmount(price), IsAffordable);
    }
}
