/*
 * Describes what missions ask for and ties each kind of objective to the class that tracks it. A
 * concrete kind names its tracker as a type argument, from which StateType and then CreateInstance
 * follow. MissionState.Start creates the tracker and passes this same data to its Initialize,
 * where it is cast back to the concrete kind. The texts go through Describe, which translates a
 * template and fills in the values. To add a kind, write a data class here and a tracker whose
 * type parameter is that class.
 */
using Velmora.Data.Boosts;
using Velmora.Data.Loading;
using Velmora.Data.Research;
using Velmora.State.Missions;

namespace Velmora.Data.Missions.Objectives;

/// <summary>What a mission asks for. <see cref="ToString"/> is the text that the player reads.</summary>
public abstract class ObjectiveData
{
    public abstract Type StateType { get; }

    /// <summary>A tracker for this kind of objective, not yet initialised.</summary>
    public IObjective CreateInstance() => (IObjective)Activator.CreateInstance(StateType)!;

    public override string ToString() => "";

    /// <summary>
    /// The English template is itself the key for the translation, so rewording it changes the key
    /// that is looked up. Arguments are passed by position, in the order in which the template
    /// names them.
    /// </summary>
    private protected static string Describe(string term, params object[] arguments) =>
        StaticUtils.SafeFormat(Localization.Translate(term), arguments);
}

/// <summary>An objective that is tracked by <typeparamref name="TState"/>.</summary>
public abstract class ObjectiveData<TState> : ObjectiveData
    where TState : IObjective, new()
{
    /// <summary>
    /// Sealed, so that a kind cannot name a tracker other than TState. The new() constraint
    /// guarantees the public parameterless constructor that CreateInstance relies on.
    /// </summary>
    public sealed override Type StateType => typeof(TState);
}

/// <summary>An objective that is met when some quantity reaches <see cref="Amount"/>.</summary>
public abstract class AmountObjectiveData<TState> : ObjectiveData<TState>
    where TState : IObjective, new()
{
    /// <summary>
    /// Becomes the tracker's Total, by which progress is divided. A target of zero would also be
    /// met at once by any quantity that is not negative.
    /// </summary>
    [Positive]
    public required float Amount { get; init; }
}

public sealed class BuyDepositData : ObjectiveData<BuyDepositState>
{
    /// <summary>Left out when any deposit will do.</summary>
    public DepositData? Deposit { get; init; }

    public override string ToString()
    {
        // The table counts from 0 and the player from 1, so the first deposit reads as planet 1.
        // IndexOf gives -1 for a deposit that is not in the table, which then gets the general
        // text.
        var index = Deposit is null ? -1 : ServiceLocator.Instance.Require<GameConfig>().Deposits.IndexOf(Deposit);
        return index < 0 ? Describe("Buy any resource planet") : Describe("Buy resource planet {PlanetID}", index + 1);
    }
}

public sealed class DiscoverResourceData : ObjectiveData<DiscoverResourceState>
{
    public required IngredientData Resource { get; init; }

    public override string ToString() => Describe("Discover {Resource}", Localization.Translate(Resource.Name));
}

public sealed class HaveResourceData : AmountObjectiveData<HaveResourceState>
{
    public required IngredientData Resource { get; init; }

    public override string ToString() =>
        Describe("Own {Amount} {Resource}", DisplayFormat.DisplayAmount(Amount), Localization.Translate(Resource.Name));
}

public sealed class HaveSoftCurrencyData : AmountObjectiveData<HaveSoftCurrencyState>
{
    public override string ToString() => Describe("Own {Amount} cash in bank account", DisplayFormat.DisplayCost(Amount));
}

/// <summary>
/// Unlike HaveResourceData, this is tracked by counting arrivals from the start of the mission, so
/// stock already owned does not help and spending does not hurt.
/// </summary>
public sealed class ObtainResourceData : AmountObjectiveData<ObtainResourceState>
{
    public required IngredientData Resource { get; init; }

    public override string ToString() =>
        Describe("Collect {Quantity} {Resource}", DisplayFormat.DisplayAmount(Amount), Localization.Translate(Resource.Name));
}

public sealed class ObtainSoftCurrencyData : AmountObjectiveData<ObtainSoftCurrencyState>
{
    public override string ToString() => Describe("Collect {Amount} cash", DisplayFormat.DisplayCost(Amount));
}

public sealed class PlanetValueData : AmountObjectiveData<PlanetValueState>
{
    public override string ToString() => Describe("Make your galaxy worth ${Amount}", DisplayFormat.DisplayAmount(Amount));
}

public sealed class ResearchNodeData : ObjectiveData<ResearchNodeState>
{
    public required ResearchData Research { get; init; }

    public override string ToString() => Describe("Research {Node}", Research.Name);
}

/// <summary>
/// One active deposit at this level is enough; the tracker looks at the highest.
/// </summary>
public sealed class UpgradeShipSpeedData : ObjectiveData<UpgradeShipSpeedState>
{
    [Positive]
    public required int Level { get; init; }

    public override string ToString() => Describe("Upgrade 1 ship speed to level {Level}", Level);
}

public sealed class UseBoostData : ObjectiveData<UseBoostState>
{
    public required BoostData Boost { get; init; }

    public override string ToString() => Describe("Boost a planet with {BoostName}", Localization.Translate(Boost.Name));
}
