using Velmora.Data.Boosts;
using Velmora.Data.Loading;

namespace Velmora.Data.Research;

/// <summary>
/// Travel to the next planet, where the operation starts afresh. The player keeps rank, speed levels, travelers, boosts,
/// Dizivov and science points. The node is never recorded, so it serves on every planet.
/// </summary>
public sealed class Planetary : ResearchData
{
    /// <summary>The ranks to gain on each planet.</summary>
    [Positive]
    public int Amount { get; init; } = 20;

    public static bool HasDestination(GameState state) => state.GalaxyIndex + 1 < state.Config.Planets.Length;

    public int RequiredRank(GameState state) => Amount * (state.GalaxyIndex + 1);

    public override bool CanExecute(GameState state) =>
        base.CanExecute(state) && state.Rank >= RequiredRank(state) && HasDestination(state);

    /// <summary>The cost must be owned but is not paid: it would be left behind anyway.</summary>
    public override bool ConsumeCost(GameState state) => CanExecute(state);

    public override bool Execute(GameState state)
    {
        var services = ServiceLocator.Instance;
        var planet = state.Config.Planets[++state.GalaxyIndex];
        AnalyticsController.Current?.LogPlayerPlanet(state.GalaxyIndex);
        TakeFactorsOf(planet, state);
        AbandonDeposits(state);
        AbandonBase(state);
        services.Resolve<IProductionScreen>()?.RePopulateSlots();
        Array.ForEach(state.Config.Research, state.Research.Lock);
        state.ExplorerTier = 0;
        state.ShowFogOfTier();
        state.Config.ApplyOreMultipliers(state);
        PayArrival(planet, state);
        services.Require<GameEvents>().Research.OnPlanetaryTravel();
        services.Resolve<IMenuNavigation>()?.HandleGoBack();
        services.Resolve<MissionSystem>()?.InitializeMissionsOnPlanetary();
        services.Resolve<IQuestButton>()?.UpdateQuestButtonUI();
        return false;
    }

    private static void TakeFactorsOf(PlanetData planet, GameState state)
    {
        state.OreValue = planet.OreValue;
        state.AlloyValue = planet.AlloyValue;
        state.ItemsValue = planet.ItemsValue;
        state.SmelterQuantity = state.CrafterQuantity = 1;
        state.SmelterDouble = state.CrafterDouble = 0;
    }

    private static void AbandonDeposits(GameState state)
    {
        foreach (var deposit in state.Deposits)
        {
            if (deposit.DeployedAstronaut != -1)
            {
                state.Astronauts[deposit.DeployedAstronaut].Withdraw();
            }

            deposit.Active = false;
            deposit.Initialize();
        }

        state.Deposits.Clear();

        // A deposit that was chosen but not paid for would swallow the next boost. A running boost lets go of its own.
        if (!Array.Exists(state.Boosts, boost => boost is { Type: DepositBoost, Reset: true }))
        {
            state.SelectedDeposit = null;
        }
    }

    private static void AbandonBase(GameState state)
    {
        state.Resources.Ores.Clear();
        state.Resources.Alloys.Clear();
        state.Resources.Items.Clear();

        // The older field too, or its value would stand in for the zero.
        state.PlanetValueLarge = state.PlanetValue = 0;
        state.Smelter = state.Crafter = false;
        state.Production.ResetForNewPlanet();
    }

    private void PayArrival(PlanetData planet, GameState state)
    {
        var shortfall = state.Config.StartSoftCurrency - state.Wallet.SoftCurrency;
        if (shortfall > 0)
        {
            state.Wallet.Gain(shortfall, runCollectAnim: true);
            AnalyticsController.Current?.LogResource("earn", "currency", "cash", (long)shortfall, "research", Name);
        }

        state.Wallet.GainHC(planet.Relics, runCollectAnim: true);
        AnalyticsController.Current?.LogResource("earn", "currency", "dizivov", planet.Relics, "research", Name);
    }
}
