/*
 * Pays out mission rewards as cash, hard currency or boost charges, and logs each payment.
 * MissionState.Claim calls Claim here and keeps the flag against paying twice; the rewards
 * themselves hold no such guard. Each kind changes the wallet or boost record first and then calls
 * LogClaim.
 */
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
public abstract class Reward<T> : IReward
    where T : INumber<T>
{
    /// <summary>
    /// Stays at one when the data leaves the amount out.
    /// </summary>
    [Positive]
    [JsonPropertyName("amount")]
    public T Quantity { get; init; } = T.One;

    public abstract Sprite Image { get; }

    public virtual string Amount => $"x {DisplayFormat.DisplayAmount(float.CreateChecked(Quantity))}";

    private protected static GameConfig Config => ServiceLocator.Instance.Require<GameConfig>();

    public abstract void Claim(GameState state, MissionData missionData);

    private protected void LogClaim(GameState state, MissionData mission, string category, string item)
    {
        // The rank is still the finished one, since RankUp claims before it raises the rank. The
        // remainder gives the mission's place within its rank, from 0: table index 7 belongs to
        // rank 3 and gives rank_3_mission_1.
        var sourceId = $"rank_{state.Rank}_mission_{Config.Missions.IndexOf(mission) % MissionData.PerRank}";
        // Analytics takes whole numbers: a fraction is cut off, so 2.5 is logged as 2, and a value
        // too large for a long is held at its maximum.
        var amount = long.CreateSaturating(Quantity);
        AnalyticsController.Current?.LogResource("earn", category, item, amount, "mission_complete", sourceId);
    }
}

public sealed class SoftCurrency : Reward<float>
{
    public override Sprite Image => Config.SoftCurrencyImage;

    public override void Claim(GameState state, MissionData missionData)
    {
        state.Wallet.Gain(Quantity, runCollectAnim: true);
        LogClaim(state, missionData, "currency", "cash");
    }
}

public sealed class HardCurrency : Reward<float>
{
    public override Sprite Image => Config.HardCurrencyImage;

    public override void Claim(GameState state, MissionData missionData)
    {
        state.Wallet.GainHC(Quantity, runCollectAnim: true);
        LogClaim(state, missionData, "currency", "dizivov");
    }
}

/// <summary>Charges of a boost.</summary>
public sealed class Boost : Reward<int>
{
    [JsonPropertyName("boost")]
    public required BoostData Type { get; init; }

    public override Sprite Image => Type.Image;

    /// <summary>
    /// Prints the count in plain digits instead of going through DisplayAmount.
    /// </summary>
    public override string Amount => $"x {Quantity}";

    public override void Claim(GameState state, MissionData missionData)
    {
        // A boost that has no record in the state gets neither charges nor a log entry.
        if (state.FindBoost(Type) is { } record)
        {
            record.Amount += Quantity;
            LogClaim(state, missionData, "boost", Type.Name);
        }
    }
}
