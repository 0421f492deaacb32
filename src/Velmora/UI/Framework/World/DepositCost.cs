namespace Velmora.View;

/// <summary>The price tag over a deposit for sale. Its colour tells whether the player can pay.</summary>
public sealed class DepositCost(SpriteRenderer background, WorldText cost) : Component
{
    private float _price;
    private WalletState? _wallet;

    public required (Color Background, Color Text) AvailableColor { get; init; }

    public required (Color Background, Color Text) UnavailableColor { get; init; }

    public void Initialize(float price, WalletState wallet)
    {
        (_price, _wallet) = (price, wallet);
        cost.Text = DisplayFormat.DisplayCost(price);
        Update();
    }

    protected override void Update() =>
        (background.Color, cost.Color) = _wallet?.CanSpend(_price) == true ? AvailableColor : UnavailableColor;
}
