namespace Velmora.Core;

// One record for each configured traveler, and sound links between travelers and deposits.
public sealed partial class GameSession
{
    /// <summary>Adds a record for each traveler that the state does not know yet.</summary>
    public static void UpdateAstronauts(GameConfig config, GameState gameState) =>
        gameState.Astronauts.AddRange(
            config.Astronauts.Skip(gameState.Astronauts.Count).Select(data => new AstronautState(data)));

    /// <summary>Brings a loaded state up to date. One broken link withdraws every traveler.</summary>
    public static void ReUpdateAstronauts(GameConfig config, GameState gameState)
    {
        // A traveler taken out of the data leaves a record past the end of the table, which names no traveler at all.
        // Its deposit, if it had one, then points past the end of the list and is freed with the other broken links.
        var travelers = gameState.Astronauts;
        if (travelers.Count > config.Astronauts.Length)
        {
            travelers.RemoveRange(config.Astronauts.Length, travelers.Count - config.Astronauts.Length);
        }

        UpdateAstronauts(config, gameState);
        if (!LinksAgree(gameState.Deposits, gameState.Astronauts))
        {
            ResetAllDeployedAstronauts(gameState);
        }
    }

    public static void ResetAllDeployedAstronauts(GameState gameState)
    {
        gameState.Astronauts.ForEach(traveler => traveler.WithdrawForGameSession());
        gameState.Deposits.ForEach(deposit => deposit.DeployedAstronaut = -1);
    }

    // A traveler whose deployed mark disagrees with its deposit number is as broken a link as one that names the wrong deposit.
    private static bool LinksAgree(List<DepositState> deposits, List<AstronautState> travelers)
    {
        if (travelers.Exists(traveler => traveler.IsDeployed() != (traveler.AssociatedDepositNumber != -1)))
        {
            return false;
        }

        var byDeposits = deposits.Select((deposit, i) => (Deposit: i, Traveler: deposit.DeployedAstronaut));
        var byTravelers = travelers.Select((traveler, i) => (Deposit: traveler.AssociatedDepositNumber, Traveler: i));
        return byDeposits.Where(link => link.Traveler != -1).ToHashSet().SetEquals(byTravelers.Where(link => link.Deposit != -1));
    }
}
