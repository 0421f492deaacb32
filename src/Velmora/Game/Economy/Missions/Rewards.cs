using System.Text.Json.Serialization;
using Velmora.Data.Boosts;
using Velmora.Data.Loading;

namespace Velmora.Data.Missions.Rewards;

/// <summary>What a mission pays at the rank-up.</summary>
public interface IReward
{
    Sprite Image { get; }

    string Amount { get; }

    void Claim(GameState state, MissionData missionData);
}

/// <summary>What the rewards have in common: a quantity, its label and the analytics entry.</summary>
public abstract class Reward : IReward
{
    [Positive]
    [JsonPropertyName("amount")]
    public float Quantity { get; init; } = 1;

    public abstract Sprite Image { get; }

    public virtual string Amount => $"x {DisplayFormat.DisplayAmount(Quantity)}";

    private protected static GameConfig Config => ServiceLocator.Instance.Require<GameConfig>();

    public abstract void Claim(GameState state, MissionData missionData);

    private protected void LogClaim(GameState state, MissionData mission, string category, string item)
    {
        var sourceId = $"rank_{state.Rank}_mission_{Config.Missions.IndexOf(mission) % MissionData.PerRank}";
        AnalyticsController.Current?.LogResource("earn", category, item, (long)Quantity, "mission_complete", sourceId);
    }
}

public sealed class SoftCurrency : Reward
{
    public override Sprite Image => Config.SoftCurrencyImage;

    public override void Claim(GameState state, MissionData missionData)
    {
        state.Wallet.Gain(Quantity, runCollectAnim: true);
        LogClaim(state, missionData, "currency", "cash");
    }
}

public sealed class HardCurrency : Reward
{
    public override Sprite Image => Config.HardCurrencyImage;

    public override void Claim(GameState state, MissionData missionData)
    {
        state.Wallet.GainHC(Quantity, runCollectAnim: true);
        LogClaim(state, missionData, "currency", "dizivov");
    }
}

/// <summary>Charges of a boost.</summary>
public sealed class Boost : Reward
{
    [JsonPropertyName("boost")]
    public required BoostData Type { get; init; }

    public override Sprite Image => Type.Image;

    public override string Amount => $"x {(int)Quantity}";

    public override void Claim(GameState state, MissionData missionData)
    {
        if (state.FindBoost(Type) is { } record)
        {
            record.Amount += (int)Quantity;
            LogClaim(state, missionData, "boost", Type.Name);
        }
    }
}
