namespace Velmora.Tutorial;

/// <summary>Keeps a tutorial unarmed for this run of the game. It is asked again at the next start.</summary>
public class TutorialSkipCondition : TutorialAsset
{
    public virtual bool IsShouldSkip(TutorialState tutorialState) => false;
}

/// <summary>Holds once a traveler works at a deposit.</summary>
public sealed class AnyTravelerAssignedSkipper : TutorialSkipCondition
{
    public override bool IsShouldSkip(TutorialState tutorialState)
    {
        Log.Info("Skip Traveler Assigned");
        return Game.Astronauts.Exists(traveler => traveler is { Collected: true, AssociatedDepositNumber: >= 0 });
    }
}

/// <summary>Holds once the deposit is bought.</summary>
public sealed class DepositPurchasedSkipper : TutorialSkipCondition
{
    public DepositData? Deposit { get; init; }

    public override bool IsShouldSkip(TutorialState tutorialState) =>
        Game.Deposits.Exists(deposit => deposit.Active && deposit.Type == Deposit);
}

/// <summary>Holds once a smelting slot has a recipe.</summary>
public sealed class ProductionSmeltingSkipper : TutorialSkipCondition
{
    public override bool IsShouldSkip(TutorialState tutorialState) =>
        Game.Production.Smelting.Any(slot => slot.Recipe is not null);
}

/// <summary>Holds while the rank is outside the range.</summary>
public sealed class RankRangeSkipper : TutorialSkipCondition
{
    public int MinRank { get; init; }

    public int MaxRank { get; init; }

    public override bool IsShouldSkip(TutorialState tutorialState) => Game.Rank < MinRank || Game.Rank > MaxRank;
}

/// <summary>Holds once there is a smelting slot.</summary>
public sealed class SmeltSlotUnlockedSkipper : TutorialSkipCondition
{
    public override bool IsShouldSkip(TutorialState tutorialState) => Game.Production.Smelting is [_, ..];
}
