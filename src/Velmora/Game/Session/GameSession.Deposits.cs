/*
 * Draws a random free angle for each new deposit, adds the deposit to the state and announces it.
 * FreeAngles gathers the allowed whole degrees and strikes out those blocked by placed deposits,
 * so each one added narrows the choice for the next. UpdateDeposits does not look for deposits
 * already placed, so it is to run once for each tier.
 */
namespace Velmora.Core;

// Putting the deposits of an explorer tier on the planet.
public sealed partial class GameSession
{
    private const int FullTurn = 360;

    /// <summary>Places the deposits of the current tier, each at the container's child of its position in the table.</summary>
    public static void UpdateDeposits(GameConfig config, GameState gameState, Node depositsPositionContainer)
    {
        foreach (var (index, deposit) in config.Deposits.Index().Where(entry => entry.Item.Level == gameState.ExplorerTier))
        {
            InitiateDepositState(deposit, gameState, depositsPositionContainer.Children[index]);
        }
    }

    public static void InitiateDepositState(DepositData depositData, GameState state, Node? depositPositionTranform)
    {
        var angle = FreeAngles(depositData, state.Deposits).GetRandom();
        var deposit = new DepositState(depositData, angle, state, depositPositionTranform);
        state.Deposits.Add(deposit);
        ServiceLocator.Instance.Require<GameEvents>().Deposit.OnCreated(deposit);
    }

    private static RandomInRange FreeAngles(DepositData data, List<DepositState> placed)
    {
        var angles = new RandomInRange();
        foreach (var range in data.AngleRanges.DefaultIfEmpty(new Vector2(0, FullTurn)))
        {
            angles.AddRange(range.X, range.Y);
        }

        // A deposit blocks angles only if its outer edge reaches past the new one's inner edge.
        foreach (var other in placed.Where(other => other.Type.Distance + other.Type.Size > data.Distance - data.Size))
        {
            // The combined size over the distance is an angle in radians, turned into degrees:
            // sizes adding up to 10 at distance 10 give 57.3, rounded up to 58.
            var halfWidth = (int)MathF.Ceiling((other.Type.Size + data.Size) / data.Distance * 180 / MathF.PI);
            // The copies one turn below and above cover the wrap: angle 5 with half-width 12 also
            // removes 353 to 360.
            for (var centre = other.Angle - FullTurn; centre <= other.Angle + FullTurn; centre += FullTurn)
            {
                angles.RemoveRange(centre - halfWidth, centre + halfWidth);
            }
        }

        return angles;
    }
}
