using Velmora.Data.Research;

namespace Velmora.Core;

// Bringing a state into play, and keeping it in step with the configuration.
public sealed partial class GameSession
{
    private const float SecondsInADay = 86_400;

    /// <summary>Loads the saved game or begins a new one. Child i of the container marks deposit i of the table.</summary>
    public GameState LoadState(Node depositsPositionContainer)
    {
        _despositsPositionContainer = depositsPositionContainer;
        _gameState = _saveSystem.Load<GameState>() is { Version: >= GameState.DataVersion } saved
            ? Restore(saved)
            : InitiateGameState();
        _services.RegisterInstance(_gameState);
        return _gameState;
    }

    public void UpdateFogOfWar() => _gameState.ShowFogOfTier();

    /// <summary>Rebuilds the derived factors from research and speed levels.</summary>
    private static void ResetModifiers(GameState state, GameConfig config)
    {
        state.SmelterTime = state.CrafterTime = 1;
        state.DepositMineRate = state.DepositShipCargo = state.DepositShipSpeed = 1;
        foreach (var research in config.Research.Where(state.Research.Contains).OfType<IRebuiltResearch>())
        {
            research.Reapply(state);
        }

        SpeedLevels.OfSmelter(state).Reapply();
        SpeedLevels.OfCrafter(state).Reapply();
        ApplyModifiers(state);
    }

    private static void ApplyModifiers(GameState state)
    {
        ApplyShipModifiers(state, state.Ship);
        state.Config.ApplyAlloyMultipliers(state);
        state.Config.ApplyItemsMultipliers(state);
    }

    private static void ApplyShipModifiers(GameState state, ShipData shipData)
    {
        state.Ship = shipData;
        foreach (var deposit in state.Deposits)
        {
            deposit.ReInitialize(state);
        }
    }

    private static void RemoveUnmatchedItems(RecipeData[] table, List<ResourceRecipeState> owned) =>
        owned.RemoveAll(item => !table.Contains(item.Recipe));

    private GameState InitiateGameState()
    {
        var state = new GameState { Version = GameState.DataVersion, Ship = _config.Ships[0] };
        state.Wallet.SoftCurrency = _config.StartSoftCurrency;
        MakeFirstAdsAvailable(state);
        ApplyModifiers(state);
        DepositPlacement.UpdateDeposits(_config, state, _despositsPositionContainer);
        AstronautRoster.UpdateAstronauts(_config, state);
        return state;
    }

    private GameState Restore(GameState state)
    {
        ResetModifiers(state, _config);
        foreach (var (deposit, marker) in state.Deposits.Zip(_despositsPositionContainer.Children))
        {
            deposit.Position = marker.Position;
        }

        MakeFirstAdsAvailable(state);
        AstronautRoster.ReUpdateAstronauts(_config, state);
        RemoveUnmatchedItems(_config.Items, state.Resources.Items);
        return state;
    }

    private void MakeFirstAdsAvailable(GameState state)
    {
        state.RewardedAd.SetFirstTimeLogin(_config.IntervalBetweenAds);
        state.CrateAd.SetFirstTimeLogin(SecondsInADay);
    }
}
