/*
 * Trackers for objectives that are met by a single event, such as a purchase or a research. They
 * express the deed as 0 or 1 out of 1, so the base class's comparison of Current with Total works
 * unchanged. StartTracking subscribes to the event and, except for boosts, also checks whether the
 * saved state already shows the deed. The handlers set IsDone with |=, so a later event that does
 * not match cannot clear it.
 */
using Velmora.Data.Missions.Objectives;
using Velmora.Data.Research;

namespace Velmora.State.Missions;

/// <summary>An objective that is met by doing one thing once.</summary>
public abstract class DeedObjectiveState<T> : ObjectiveState<T>
    where T : ObjectiveData
{
    public sealed override double Current => IsDone ? 1 : 0;

    public sealed override double Total => 1;

    protected bool IsDone { get; set; }
}

/// <summary>
/// When no particular deposit is asked for, those bought earlier do not count, as no active
/// deposit's type equals null. A new activation is then needed, unless every deposit is active
/// already.
/// </summary>
public sealed class BuyDepositState : DeedObjectiveState<BuyDepositData>
{
    protected override void StartTracking()
    {
        Events.Deposit.Activated += DepositActivated;

        // With nothing left to buy, the mission would otherwise hold up the rank for good.
        IsDone = State.Deposits.Any(deposit => deposit.Active && deposit.Type == Data.Deposit)
            || State.Deposits.All(deposit => deposit.Active);
    }

    protected override void StopTracking() => Events.Deposit.Activated -= DepositActivated;

    private void DepositActivated(DepositState deposit) => IsDone |= Data.Deposit is null || deposit.Type == Data.Deposit;
}

public sealed class DiscoverResourceState : DeedObjectiveState<DiscoverResourceData>
{
    protected override void StartTracking()
    {
        // The scan does not test Active, so a deposit that lists the ore is not enough: the
        // resource item must exist already. Passing create: false keeps the question itself from
        // making one.
        IsDone = Data.Resource.GetResourceItem(create: false) is not null && State.Deposits.Any(HoldsResource);
        Events.Deposit.Activated += DepositActivated;
    }

    protected override void StopTracking() => Events.Deposit.Activated -= DepositActivated;

    /// <summary>
    /// MiningSystem repairs mismatched ore records before it raises Activated, so the list read
    /// here fits the deposit's type.
    /// </summary>
    private void DepositActivated(DepositState deposit) => IsDone |= HoldsResource(deposit);

    private bool HoldsResource(DepositState deposit) => deposit.Mined.Any(mined => mined.Ore?.Name == Data.Resource.Name);
}

public sealed class ResearchNodeState : DeedObjectiveState<ResearchNodeData>
{
    protected override void StartTracking()
    {
        Events.Research.Researched += Researched;
        IsDone = State.Research.Contains(Data.Research);
    }

    protected override void StopTracking() => Events.Research.Researched -= Researched;

    private void Researched(ResearchData node) => IsDone |= node == Data.Research;
}

/// <summary>
/// Has no check at the start: a boost used before the mission began does not count.
/// </summary>
public sealed class UseBoostState : DeedObjectiveState<UseBoostData>
{
    protected override void StartTracking() => Events.Boosts.Activated += BoostActivated;

    protected override void StopTracking() => Events.Boosts.Activated -= BoostActivated;

    private void BoostActivated(BoostState boost) => IsDone |= boost.Type == Data.Boost;
}
