using Velmora.Data.Loading;

namespace Velmora.Data.Store;

/// <summary>Cards of the traveler that the offer currently shows.</summary>
public sealed class AstronautProductData : SingleProductData
{
    [Positive]
    public required int Amount { get; init; }

    /// <summary>Not what is charged: the store asks the traveler's own price.</summary>
    public int Cost { get; init; }

    public override void BuyProduct(ProductState state) =>
        Game.Astronauts[((AstronautProductState)state).AstronautNumber].GainCards(state.Amount(), "shop_" + Name);
}
