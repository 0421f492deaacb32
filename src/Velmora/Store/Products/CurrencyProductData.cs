/*
 * Grants a fixed amount of one currency to the wallet, whether bought alone or as a row of a
 * bundle.
 */
using System.Text.Json.Serialization;
using Velmora.Data.Loading;

namespace Velmora.Data.Store;

public enum CurrencyType
{
    Relics,
    Money,
}

/// <summary>A pack of Dizivov or of cash.</summary>
public sealed class CurrencyProductData : SingleProductData
{
    public required CurrencyType CurrencyType { get; init; }

    [JsonPropertyName("currencyAmount"), Positive]
    public required int Amount { get; init; }

    public override void BuyProduct(ProductState state)
    {
        // A bundle takes its own offer before it hands its state to each product, so taking it
        // here again would count one purchase twice.
        if (state is not PackageState)
        {
            state.TakeOffer();
        }

        // Relics are the wallet's HC, Money its plain balance.
        switch (CurrencyType)
        {
            case CurrencyType.Money:
                Game.Wallet.Gain(Amount, runCollectAnim: true);
                break;
            case CurrencyType.Relics:
                Game.Wallet.GainHC(Amount, runCollectAnim: true);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(CurrencyType), CurrencyType, "The store sells no such currency.");
        }
    }
}
