using System.Globalization;
using Velmora.Data.Production;

namespace Velmora.Core;

/// <summary>
/// The speed levels of the smelter or the crafter, bought with Dizivov. A level adds to the speed, which is the reciprocal of
/// the time factor; beyond the table every level is like its last row.
/// </summary>
public sealed class SpeedLevels
{
    private readonly GameState _state;
    private readonly bool _isSmelter;

    private SpeedLevels(GameState state, bool isSmelter) => (_state, _isSmelter) = (state, isSmelter);

    public int Level => SavedLevel;

    /// <summary>The speed as it is now, a running boost included.</summary>
    public float Speed => 1 / TimeFactor;

    /// <summary>The price and the gain of the next level.</summary>
    public ProductionUpgradeConfig Next => Row(Level);

    private ref int SavedLevel => ref _isSmelter ? ref _state.SmelterLevel : ref _state.CrafterLevel;

    private ref float TimeFactor => ref _isSmelter ? ref _state.SmelterTime : ref _state.CrafterTime;

    public static SpeedLevels OfSmelter(GameState state) => new(state, isSmelter: true);

    public static SpeedLevels OfCrafter(GameState state) => new(state, isSmelter: false);

    public bool Purchase()
    {
        var row = Next;
        if (!_state.Wallet.SpendHC(row.Cost))
        {
            return false;
        }

        // The level goes under a running boost: on top of it, the boost's end would shrink the level too.
        var boost = _state.ProductionBoostFactor;
        TimeFactor = boost / ((boost / TimeFactor) + row.SpeedUpgrade);
        SavedLevel++;
        Action<GameState> applyToRecipes = _isSmelter ? _state.Config.ApplyAlloyMultipliers : _state.Config.ApplyItemsMultipliers;
        applyToRecipes(_state);

        var source = _isSmelter ? "upgrade_smelter" : "upgrade_crafter";
        var level = Level.ToString(CultureInfo.InvariantCulture);
        AnalyticsController.Current?.LogResource("spend", "currency", "dizivov", row.Cost, source, level);
        return true;
    }

    /// <summary>Adds all the levels bought to a time factor that holds only research.</summary>
    internal void Reapply()
    {
        var speed = 0f;
        for (var level = 1; level < Level; level++)
        {
            speed += Row(level).SpeedUpgrade;
        }

        TimeFactor = 1 / (speed + (1 / TimeFactor));
    }

    private ProductionUpgradeConfig Row(int level)
    {
        var table = _isSmelter ? _state.Config.SmelterUpgradeConfig : _state.Config.CrafterUpgradeConfig;
        return table[Math.Min(level, table.Length - 1)];
    }
}
