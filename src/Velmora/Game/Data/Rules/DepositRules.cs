/*
 * Checks the deposit table in three passes: the first entry's level, the order of neighbouring
 * entries, and the highest tier that research opens. Each problem is reported as a fault and
 * checking goes on.
 */
using Velmora.Data.Loading;
using Velmora.Data.Research;

namespace Velmora.Data.Rules;

/// <summary>Deposits are placed tier by tier but find their markers by position, so the two orders must agree.</summary>
public sealed class DepositRules : IDefinitionRule
{
    public void Check(GameConfig config, DefinitionFaults faults)
    {
        // The pattern needs a first element, so an empty table passes here.
        if (config.Deposits is [{ Level: > 0 } first, ..])
        {
            faults.Add(first, "the first deposit must be of level 0, or a new game has none to buy");
        }

        foreach (var (before, deposit) in config.Deposits.Zip(config.Deposits.Skip(1)))
        {
            if (deposit.Level < before.Level)
            {
                faults.Add(deposit, $"deposits must be ordered by level, but it follows one of level {before.Level}");
            }
        }

        // Each enabled explorer node opens one tier above level 0: with 3 of them, level 3 passes
        // and level 4 is reported.
        var lastTier = config.Research.Count(node => node is Explorer { Enabled: true });
        foreach (var deposit in config.Deposits.Where(deposit => deposit.Level > lastTier))
        {
            faults.Add(deposit, $"the explorer nodes only reach level {lastTier}");
        }
    }
}
