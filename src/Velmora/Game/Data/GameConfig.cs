using System.Text.Json.Serialization;
using Velmora.Data.Astronauts;
using Velmora.Data.Boosts;
using Velmora.Data.Crates;
using Velmora.Data.Loading;
using Velmora.Data.Missions;
using Velmora.Data.Notifications;
using Velmora.Data.Production;
using Velmora.Data.Research;

namespace Velmora.Data;

/// <summary>
/// Every table and tuning value of the game. Saves name an entry by its position, so a shipped table may only grow at its
/// end. Nothing changes at run time but the multipliers that the state pushes into ores and recipes.
/// </summary>
public sealed partial class GameConfig
{
    /// <summary>A new game starts with the first.</summary>
    [Table("ships"), Count(1)]
    public ShipData[] Ships { get; init; } = [];

    [Table("planets"), Count(1)]
    public PlanetData[] Planets { get; init; } = [];

    /// <summary>Ordered by <see cref="DepositData.Level"/>.</summary>
    [Table("deposits"), Count(1)]
    public DepositData[] Deposits { get; init; } = [];

    [Table("ores"), Count(1)]
    public OreData[] Ores { get; init; } = [];

    [Table("alloys")]
    public AlloyData[] Alloys { get; init; } = [];

    [Table("items")]
    public ItemData[] Items { get; init; } = [];

    [Table("research")]
    public ResearchData[] Research { get; init; } = [];

    [Table("boosts")]
    public BoostData[] Boosts { get; init; } = [];

    /// <summary><see cref="MissionData.PerRank"/> for each rank, rank after rank.</summary>
    [Table("missions")]
    public MissionData[] Missions { get; init; } = [];

    /// <summary>The first is the one that a new game opens with.</summary>
    [Table("tutorials")]
    public TutorialData[] TutorialData { get; init; } = [];

    [Table("astronauts")]
    public AstronautData[] Astronauts { get; init; } = [];

    [Table("crates")]
    public CrateData[] Crates { get; init; } = [];

    [NotNegative]
    public int StartSoftCurrency { get; init; }

    /// <summary>The price of the next smelting slot, by the number of slots owned; -1 is not for sale.</summary>
    [JsonPropertyName("smeltingPrices"), InRange(-1, float.MaxValue)]
    public float[] Smelting { get; init; } = [];

    /// <summary>The price of the next crafting slot, by the number of slots owned; -1 is not for sale.</summary>
    [JsonPropertyName("craftingPrices"), InRange(-1, float.MaxValue)]
    public float[] Crafting { get; init; } = [];

    [Count(1)]
    public ProductionUpgradeConfig[] SmelterUpgradeConfig { get; init; } = [];

    [Count(1)]
    public ProductionUpgradeConfig[] CrafterUpgradeConfig { get; init; } = [];

    [Count(1)]
    public AstronautUpgradeConfig[] AstronautUpgradeConfig { get; init; } = [];

    /// <summary>What a deposit's price is divided by for its first upgrade, and the growth of each further one.</summary>
    [Count(2, 2), Positive]
    public float[] UpgradeCostFactors { get; init; } = [];

    /// <summary>The linear and the square term of the mine rate by level.</summary>
    [Count(2, 2), NotNegative]
    public float[] MineRateFactors { get; init; } = [];

    /// <summary>The constant, linear and square term of the ship speed by level.</summary>
    [Count(3, 3), NotNegative]
    public float[] ShipSpeedFactors { get; init; } = [];

    /// <summary>The constant, linear and square term of the cargo by level.</summary>
    [Count(3, 3), NotNegative]
    public float[] ShipCargoFactors { get; init; } = [];

    /// <summary>The rank from which crates are offered.</summary>
    [Positive]
    public int CratesLevelRequire { get; init; } = 2;

    /// <summary>The ranks spent on each planet.</summary>
    [Positive]
    public int PlanetChangeRank { get; init; } = 20;

    /// <summary>The home ad pays Dizivov when a draw from 0 to 1 exceeds this, else cash.</summary>
    [InRange(0, 1)]
    public float RelicsRewardedAdFrequency { get; init; } = 0.5f;

    /// <summary>Seconds between two home ads.</summary>
    [NotNegative]
    public float IntervalBetweenAds { get; init; } = 120;

    [NotNegative]
    public int MaxAdsInADay { get; init; } = 5;

    [NotNegative]
    public float CashRewardPlanetValuePercentage { get; init; } = 0.1f;

    [NotNegative]
    public int SevenDaysAwayReward { get; init; } = 250;

    public NotificationData OutOfPowerNotificationData { get; init; } = new();

    public NotificationData SevenDaysAwayNotification { get; init; } = new();

    public List<RemoteConfigStruct> ListRemoteConfig { get; init; } = [];

    public bool EnableDebugMenu { get; init; }

    /// <summary>Chooses the binary save format, with its backups and cloud copy, over bare JSON.</summary>
    public bool Binary { get; init; }

    [JsonPropertyName("dataPath")]
    public string SaveName { get; init; } = "GameState";

    public string DataPath => "Data/" + SaveName;

    public void ApplyOreMultipliers(GameState state)
    {
        foreach (var ore in Ores)
        {
            ore.ValueX = state.OreValue;
        }
    }

    public void ApplyAlloyMultipliers(GameState state) =>
        Apply(Alloys, state.SmelterTime * state.Ship.SmeltTime, state.AlloyValue, state.SmelterDouble, state.SmelterQuantity);

    public void ApplyItemsMultipliers(GameState state) =>
        Apply(Items, state.CrafterTime * state.Ship.CraftTime, state.ItemsValue, state.CrafterDouble, state.CrafterQuantity);

    private static void Apply(RecipeData[] recipes, float time, float value, float doubleChance, float quantity)
    {
        foreach (var recipe in recipes)
        {
            recipe.TimeX = time;
            recipe.ValueX = value;
            recipe.DoubleX = doubleChance;
            foreach (var ingredient in recipe.Ingredients)
            {
                ingredient.QuantityX = quantity;
            }
        }
    }
}

/// <summary>The default of one remote-configuration value.</summary>
public struct RemoteConfigStruct
{
    public required string key;
    public required string value;
}
