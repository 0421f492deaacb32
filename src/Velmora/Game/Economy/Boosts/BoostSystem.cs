using System.Collections;
using Velmora.Data.Boosts;

namespace Velmora.Core;

/// <summary>Takes the payment for a boost, starts its effect, times it and undoes it.</summary>
public sealed class BoostSystem : GameSystem
{
    private const string Source = "boost_triggered";

    protected override void Start()
    {
        State.Boosts = MatchRecords(State.Config.Boosts, State.Boosts);
        foreach (var boost in State.Boosts.Where(boost => boost.Reset))
        {
            // A boost that has since become instant ran its effect when it was bought, and has nothing to undo.
            if (boost.Type.Time <= 0)
            {
                (boost.Reset, boost.Ticks) = (false, 0);
                continue;
            }

            // Also for a boost saved on its very last step: its timer then ends it at once, and leaves it ready for use.
            boost.Type.Execute(State);
            if (boost.Active)
            {
                Events.Boosts.OnActivated(boost);
            }

            Scheduler.Schedule(Reset(boost));
        }

        Events.UI.BoostTriggered += BoostTriggered;
        Events.UI.BoostTriggeredSecondButton += BoostTriggeredSecondButton;
        Events.UI.BoostTriggerFreeAds += BoostTriggeredAdsButton;
        Events.Boosts.Gained += BoostGained;
    }

    public override void Dispose()
    {
        Events.UI.BoostTriggered -= BoostTriggered;
        Events.UI.BoostTriggeredSecondButton -= BoostTriggeredSecondButton;
        Events.UI.BoostTriggerFreeAds -= BoostTriggeredAdsButton;
        Events.Boosts.Gained -= BoostGained;
    }

    public void BoostTriggered(BoostState boost, bool isAdReward)
    {
        // The idle-time boost's main button is paid by its ad.
        if (boost.Reset || !boost.Type.CanExecute(State, boost) || !(boost.Type is IdleTimeBoost || TryPay(boost)))
        {
            UISoundType.CannotPurchase.Play();
            return;
        }

        void Begin(bool mayUseCharge)
        {
            RecordPayment(boost, usesCharge: mayUseCharge && !isAdReward && boost.Amount > 0);
            Activate(boost, boost.Type.Execute);
        }

        if (boost.Type is IdleTimeBoost idle)
        {
            // Nobody pays with an ad and a charge at once. Without ads this is the only button left to use charges up.
            idle.PlayAd(() => Begin(mayUseCharge: State.RemoveAds));
        }
        else
        {
            Begin(mayUseCharge: true);
        }
    }

    public void BoostTriggeredSecondButton(BoostState boost)
    {
        if (boost.Reset || !boost.Type.CanExecuteSecondButton(State) || !TryPay(boost))
        {
            UISoundType.CannotPurchase.Play();
            return;
        }

        var usesCharge = boost.Amount > 0;
        RecordPayment(boost, usesCharge);
        if (usesCharge)
        {
            Events.Badge.OnBadgeChanged(eBadge.BoosterFree, State.HasBoosterFree(), "");
        }

        Activate(boost, boost.Type.ExecuteSecondButton);
    }

    public void BoostTriggeredAdsButton(GameState gameState, BoostState boostState)
    {
        if (boostState.Reset)
        {
            Toast.Show(LocalizeTermDefine.BoostActivated);
            UISoundType.CannotPurchase.Play();
            return;
        }

        boostState.Type.ExecuteAdsFree(gameState, boostState, () =>
        {
            StartTimer(boostState);
            Events.Boosts.OnActivated(boostState);
        });
    }

    public void BoostGained(BoostData boostData, int amount) => State.FindBoost(boostData)?.Amount += amount;

    /// <summary>The timer of one boost. A time skip costs it only the real time that the skip takes.</summary>
    public IEnumerator Reset(BoostState boost)
    {
        var clock = Time.Clock;
        var lastTime = clock.GetTimestamp();
        boost.Reset = true;
        while (boost.Active)
        {
            var now = clock.GetTimestamp();
            boost.Ticks += State.AdvanceBoost ? clock.GetElapsedTime(lastTime, now).Ticks : State.DeltaTime;
            lastTime = now;
            yield return null;
        }

        boost.Reset = false;
        boost.Ticks = 0;
        boost.Type.Reset(State);
    }

    // A saved record is kept only where the table still has the same length and the same boost in its place.
    private static BoostState[] MatchRecords(IReadOnlyList<BoostData> table, BoostState?[] saved)
    {
        var records = saved.Length == table.Count ? saved : new BoostState?[table.Count];
        return [.. table.Zip(records, (type, record) => record?.Type == type ? record : new BoostState(type))];
    }

    private static void RecordPayment(BoostState boost, bool usesCharge)
    {
        var type = boost.Type;
        if (usesCharge)
        {
            boost.Amount--;
            AnalyticsController.Current?.LogResource("spend", "boost", type.Name, 1, Source, type.AssetName);
        }
        else
        {
            AnalyticsController.Current?.LogResource("spend", "currency", "dizivov", (long)type.Cost, Source, type.AssetName);
        }
    }

    // A count below zero, which only a damaged save holds, is no charge to pay with.
    private bool TryPay(BoostState boost) => boost.Amount > 0 || State.Wallet.SpendHC(boost.Type.Cost);

    private void Activate(BoostState boost, Action<GameState> effect)
    {
        Toast.Show(LocalizeTermDefine.Successfully);
        effect(State);
        Events.Boosts.OnActivated(boost);
        UISoundType.ConfirmButtom.Play();
        StartTimer(boost);
    }

    private void StartTimer(BoostState boost)
    {
        if (boost.Type.Time > 0)
        {
            Scheduler.Schedule(Reset(boost));
        }
        else
        {
            boost.Type.Reset(State);
        }
    }
}
