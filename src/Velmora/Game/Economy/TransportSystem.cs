/*
 * Runs one scheduler routine per active deposit, which advances the ship's clock by a step at a
 * time until the deposit turns inactive. Fly derives the ship's position from that clock, calls
 * Load once the outward leg is done and Unload after the return leg. The ship's Ticks and Loaded
 * live in the deposit's state, so a routine started later carries on from where they stand.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Velmora.Core;

/// <summary>Flies each bought deposit's ship out and back, and unloads it at the base.</summary>
public sealed class TransportSystem : GameSystem
{
    /// <summary>The positions of the ores in the order they are loaded: the most valuable first.</summary>
    public static int[] GetPriorityIndex(OreState[] ores) =>
        [.. Enumerable.Range(0, ores.Length).OrderByDescending(i => ores[i].Ore.Value)];

    public void StartTransporting(DepositState deposit) => Scheduler.Schedule(Transporting(deposit));

    public IEnumerator Transporting(DepositState deposit)
    {
        // Entry i here belongs to cargo i of the ship, the pairing that Unload relies on. Both
        // arrays are worked out once per routine.
        var owned = Array.ConvertAll(deposit.Transport.Ores, cargo => cargo.Ore.GetResourceItem());
        var loadingOrder = GetPriorityIndex(deposit.Mined);
        while (deposit.Active)
        {
            Fly(deposit, loadingOrder, owned);
            yield return null;
        }
    }

    public override void Dispose() => Events.Deposit.Activated -= StartTransporting;

    protected override void Start()
    {
        State.Deposits.FindAll(deposit => deposit.Active).ForEach(StartTransporting);
        Events.Deposit.Activated += StartTransporting;
    }

    // A catch-up at start-up is over before the runtime would have optimised this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fly(DepositState deposit, int[] loadingOrder, IResourceItem[] owned)
    {
        var ship = deposit.Transport;
        ship.Ticks += State.DeltaTime;
        var seconds = (float)ship.Ticks / TimeSpan.TicksPerSecond;
        var leg = deposit.Type.Distance / deposit.GetShipSpeed(State);
        // Runs from 0 at the base to 1 at the deposit and back: with a leg of 10 seconds, 5 and 15
        // seconds both give 0.5.
        ship.Position = seconds <= leg ? seconds / leg : 2 - (seconds / leg);
        // Loaded keeps the return leg from loading again at each step. A step that passes both
        // legs still loads here before it unloads below.
        if (seconds >= leg && !ship.Loaded)
        {
            Load(deposit, loadingOrder);
        }

        if (seconds > 2 * leg)
        {
            Unload(deposit, owned);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Load(DepositState deposit, int[] loadingOrder)
    {
        deposit.Transport.Loaded = true;
        double room = deposit.GetShipCargo(State);
        foreach (var i in loadingOrder)
        {
            var mined = deposit.Mined[i];
            // With room for 10 and ores of 7 and 5, it takes 7, then 3, and nothing from the rest.
            var taken = Math.Min(room, mined.Amount);
            deposit.Transport.Ores[i].Amount += taken;
            mined.Amount -= taken;
            room -= taken;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Unload(DepositState deposit, IResourceItem[] owned)
    {
        var ship = deposit.Transport;
        for (var i = 0; i < owned.Length; i++)
        {
            var cargo = ship.Ores[i];
            owned[i].Amount += cargo.Amount;
            Events.Resources.OnDelivered(owned[i], cargo.Amount, deposit);
            cargo.Amount = 0;
        }

        ship.Loaded = false;
        ship.Ticks = 0;
    }
}
