using System.Collections;
using System.Runtime.CompilerServices;

namespace Velmora.Core;

/// <summary>Buys deposits and mines their ore, which then waits at the deposit for the ship.</summary>
public sealed class MiningSystem : GameSystem
{
    /// <summary>
    /// False when the data has changed the deposit's ores since the save was made, or the save's own lists of them disagree:
    /// mining and the ship both walk the ores by position.
    /// </summary>
    public static bool IntegrityCheck(DepositState deposit)
    {
        var ores = deposit.Type.Ores.Select(yield => yield.Ore);
        bool Matches(OreState[] records) => records.Select(record => record?.Ore).SequenceEqual(ores);
        return Matches(deposit.Mined) && deposit.Ticks.Length == deposit.Mined.Length && Matches(deposit.Transport.Ores);
    }

    public void StartMining(DepositState deposit)
    {
        if (!IntegrityCheck(deposit))
        {
            deposit.Initialize();
        }

        Scheduler.Schedule(Mining(deposit));
    }

    public void DepositTapped(DepositState deposit)
    {
        var type = deposit.Type;
        if (deposit.Active || State.Wallet.Buy(type.Cost, () => Activate(deposit), "unlock_planet", type.AssetName))
        {
            Events.Tutorial.OnUnlockDeposit(type);
        }
    }

    public IEnumerator Mining(DepositState deposit)
    {
        while (deposit.Active)
        {
            Mine(deposit);
            yield return null;
        }
    }

    public override void Dispose() => Events.Deposit.Tapped -= DepositTapped;

    protected override void Start()
    {
        State.Deposits.FindAll(deposit => deposit.Active).ForEach(StartMining);
        Events.Deposit.Tapped += DepositTapped;
    }

    private void Activate(DepositState deposit)
    {
        deposit.Active = true;
        StartMining(deposit);
        Events.Deposit.OnActivated(deposit);
        UISoundType.PurchaseDeposit.Play();
        AnalyticsController.Current?.LogPlanetUnlock(deposit.Type);
    }

    // A catch-up at start-up is over before the runtime would have optimised this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Mine(DepositState deposit)
    {
        var rate = deposit.GetMineRate(State);
        var yields = deposit.Type.Ores;
        for (var i = 0; i < deposit.Mined.Length; i++)
        {
            ref var ticks = ref deposit.Ticks[i];
            ticks += State.DeltaTime;
            var seconds = (float)ticks / TimeSpan.TicksPerSecond;
            var units = MathF.Floor(seconds * (rate * yields[i].Yield));
            if (units >= 1)
            {
                deposit.Mined[i].Amount += units;
                ticks = 0;
            }
        }
    }
}
