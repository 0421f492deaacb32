using System.Text.Json.Serialization;
using Velmora.Data.Loading;

namespace Velmora.Data.Store;

/// <summary>Something the store sells. The store decides when; each kind knows how to hand itself over.</summary>
public abstract class StoreProductData : DataAsset
{
    /// <summary>The id in the price catalogue; empty for products that are free or paid in Dizivov.</summary>
    public string ProductID { get; init; } = "";

    /// <summary>The id under which it is priced during a special offer; empty when it never has one.</summary>
    public string SpecialOfferId { get; init; } = "";

    [Term]
    [JsonPropertyName("name")]
    public required string NameTerm { get; init; }

    public string Name => Localization.Translate(NameTerm);

    public bool HasSpecialOffer => SpecialOfferId.Length > 0;

    private protected static GameState Game => ServiceLocator.Instance.Require<GameState>();

    private protected static StoreEvents Events => ServiceLocator.Instance.Require<GameEvents>().Store;

    /// <summary>Grants the product. One that is part of a bundle is given the bundle's state.</summary>
    public virtual void BuyProduct(ProductState state) => state.TakeOffer();
}

/// <summary>A product that can stand alone or be a row of a bundle.</summary>
public abstract class SingleProductData : StoreProductData
{
    public Sprite? Sprite { get; init; }
}

/// <summary>A product that can say what it improves.</summary>
public interface IUpgradeProduct
{
    List<string> GetUpgradeStringList();
}
