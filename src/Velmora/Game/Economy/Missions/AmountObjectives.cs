/*
 * Trackers for objectives that compare a quantity with a target. Some read the quantity from the
 * game state whenever Current is asked for, so their progress can fall again, for example when
 * cash is spent. The two Obtain trackers instead add up event amounts between StartTracking and
 * StopTracking, starting from zero. MissionSystem polls the result through Completed and records
 * completion on the mission, so a later fall does not undo it.
 */
using Velmora.Data.Missions.Objectives;

namespace Velmora.State.Missions;

public sealed class HaveResourceState : ObjectiveState<HaveResourceData>
{
    /// <summary>
    /// Set by StartTracking, so Current must not be read before Initialize has run.
    /// </summary>
    private IResourceItem _resource = null!;

    public override double Current => _resource.Amount;

    public override double Total => Data.Amount;

    protected override void StartTracking() => _resource = Data.Resource.GetResourceItem();
}

public sealed class HaveSoftCurrencyState : ObjectiveState<HaveSoftCurrencyData>
{
    public override double Current => State.Wallet.SoftCurrency;

    public override double Total => Data.Amount;

    protected override string Display(double amount) => DisplayFormat.DisplayCurrency(amount);
}

/// <summary>Counts what is delivered or produced from now on, whether or not it is kept.</summary>
public sealed class ObtainResourceState : ObjectiveState<ObtainResourceData>
{
    private IResourceItem? _resource;
    private double _amount;

    public override double Current => _amount;

    public override double Total => Data.Amount;

    protected override void StartTracking()
    {
        _resource = Data.Resource.GetResourceItem();
        Events.Resources.Delivered += Delivered;
        Events.Resources.Produced += Count;
    }

    protected override void StopTracking()
    {
        Events.Resources.Delivered -= Delivered;
        Events.Resources.Produced -= Count;
    }

    /// <summary>
    /// Adapts the delivery event, which also carries the deposit, to the handler shared with
    /// production; which deposit it was makes no difference.
    /// </summary>
    private void Delivered(IResourceItem item, double amount, DepositState deposit) => Count(item, amount);

    private void Count(IResourceItem item, double amount)
    {
        // Compares references, so an amount counts only when the event carries the very item that
        // StartTracking looked up.
        if (item == _resource)
        {
            _amount += amount;
        }
    }
}

/// <summary>Counts the cash gained from now on, whether or not it is spent again.</summary>
public sealed class ObtainSoftCurrencyState : ObjectiveState<ObtainSoftCurrencyData>
{
    private double _amount;

    public override double Current => _amount;

    public override double Total => Data.Amount;

    protected override string Display(double amount) => DisplayFormat.DisplayCurrency(amount);

    protected override void StartTracking() => Events.Wallet.GainSoftCurrency += Count;

    protected override void StopTracking() => Events.Wallet.GainSoftCurrency -= Count;

    private void Count(double amount) => _amount += amount;
}

public sealed class PlanetValueState : ObjectiveState<PlanetValueData>
{
    public override double Current => State.PlanetValueLarge;

    public override double Total => Data.Amount;
}

/// <summary>
/// Takes the best single deposit, not a sum: active deposits at levels 3 and 7 give 7, even if an
/// inactive one stands at 9.
/// </summary>
public sealed class UpgradeShipSpeedState : ObjectiveState<UpgradeShipSpeedData>
{
    public override double Current
    {
        get
        {
            // Stays the answer while no deposit is active, which keeps the objective unmet.
            var highest = int.MinValue;
            foreach (var deposit in State.Deposits)
            {
                if (deposit.Active)
                {
                    highest = Math.Max(highest, deposit.ShipSpeedLevel);
                }
            }

            return highest;
        }
    }

    public override double Total => Data.Level;
}
