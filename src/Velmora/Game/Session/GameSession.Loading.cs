/*
 * Makes a state ready for play, from a save or from scratch, and derives its factors. LoadState
 * comes first, since it sets the container and the state that the session's other methods read. A
 * new state gets its modifiers, then deposits and travelers; a restored one has its factors
 * rebuilt before its positions, store, travelers and items are matched to the configuration.
 * Planetary travel also goes through ResetModifiers, with the running boosts.
 */
using Velmora.Data.Boosts;
using Velmora.Data.Research;

namespace Velmora.Core;

// Bringing a state into play, and keeping it in step with the configuration.
public sealed partial class GameSession
{
    private const float SecondsInADay = 86_400;

    /// <summary>Loads the saved game or begins a new one. Child i of the container marks deposit i of the table.</summary>
    public GameState LoadState(Node depositsPositionContainer)
    {
        // Set before the branch, because both ways of making a state read it. No save, or one with
        // a version below DataVersion, leads to a new game.
        _despositsPositionContainer = depositsPositionContainer;
        _gameState = _saveSystem.Load<GameState>() is { Version: >= GameState.DataVersion } saved
            ? Restore(saved)
            : InitiateGameState();
        _services.RegisterInstance(_gameState);
        return _gameState;
    }

    public void UpdateFogOfWar() => _gameState.ShowFogOfTier();

    /// <summary>Rebuilds the derived factors from research, speed levels and the given boosts.</summary>
    private static void ResetModifiers(GameState state, GameConfig config, IEnumerable<BoostData> boosts)
    {
        // The factors go back to 1 first, so that nothing of an earlier derivation is left when
        // research, speed levels and boosts are applied.
        state.SmelterTime = state.CrafterTime = state.ProductionBoostFactor = 1;
        state.DepositMineRate = state.DepositShipCargo = state.DepositShipSpeed = 1;
        // Research is reapplied in the order of the table, not in the order the player did it.
        foreach (var research in config.Research.Where(state.Research.Contains).OfType<IRebuiltResearch>())
        {
            research.Reapply(state);
        }

        SpeedLevels.OfSmelter(state).Reapply();
        SpeedLevels.OfCrafter(state).Reapply();
        foreach (var boost in boosts)
        {
            boost.Reapply(state);
        }

        ApplyModifiers(state);
    }

    private static void ApplyModifiers(GameState state)
    {
        ApplyShipModifiers(state, state.Ship);
        state.Config.ApplyAlloyMultipliers(state);
        state.Config.ApplyItemsMultipliers(state);
    }

    /// <summary>
    /// The ship is set before the loop, because each deposit is initialized again from the state.
    /// ApplyModifiers passes the current ship, which only refreshes the deposits.
    /// </summary>
    private static void ApplyShipModifiers(GameState state, ShipData shipData)
    {
        state.Ship = shipData;
        foreach (var deposit in state.Deposits)
        {
            deposit.ReInitialize(state);
        }
    }

    /// <summary>
    /// Without this, an item whose recipe has left the table would stay in a loaded state.
    /// </summary>
    private static void RemoveUnmatchedItems(RecipeData[] table, List<ResourceRecipeState> owned) =>
        owned.RemoveAll(item => !table.Contains(item.Recipe));

    private GameState InitiateGameState()
    {
        var state = new GameState { Version = GameState.DataVersion, Ship = _config.Ships[0] };
        state.Wallet.SoftCurrency = _config.StartSoftCurrency;
        state.Store.InitStore(_config);
        MakeFirstAdsAvailable(state);
        ApplyModifiers(state);
        UpdateDeposits(_config, state, _despositsPositionContainer);
        UpdateAstronauts(_config, state);
        return state;
    }

    private GameState Restore(GameState state)
    {
        // The boost system starts the running boosts again itself.
        ResetModifiers(state, _config, boosts: []);
        // Pairs by place in the list, so saved deposits must stand in the order of the container's
        // children. Zip stops at the shorter side, and deposits beyond it keep their position.
        foreach (var (deposit, marker) in state.Deposits.Zip(_despositsPositionContainer.Children))
        {
            deposit.Position = marker.Position;
        }

        state.Store.ReInitStore(_config);
        MakeFirstAdsAvailable(state);
        ReUpdateAstronauts(_config, state);
        RemoveUnmatchedItems(_config.Items, state.Resources.Items);
        return state;
    }

    private void MakeFirstAdsAvailable(GameState state)
    {
        state.RewardedAd.SetFirstTimeLogin(_config.IntervalBetweenAds);
        state.CrateAd.SetFirstTimeLogin(SecondsInADay);
    }
}
