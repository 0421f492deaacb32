using Velmora.Camera;
using Velmora.Data.Research;
using Velmora.Tutorial;
using Velmora.Tutorial.TutorialTriggers;
using Velmora.UI.Menus;

namespace Velmora.Harness;

/// <summary>A player who does just what the tutorials show: taps where a hand points, or anywhere when there is none.</summary>
public sealed class Newcomer(HeadlessGame game)
{
    /// <summary>The tutorial being played, if any.</summary>
    public TutorialState? Tutorial => game.Get<TutorialSystem>().CurrentTutorialState;

    public TutorialStep? Step => Tutorial?.CurrentTutorialStep;

    public static IEnumerable<PointingHand> Hands => TutorialMenu.Current.Hands.Where(hand => hand.IsPointing);

    /// <summary>Waits until the step's text is typed and the camera, the hands and the text box have come to rest.</summary>
    public void Read()
    {
        game.StepUntil(() => TutorialMenu.Current.IsTextShown, secondsEach: 0.025);
        game.Play(1.3);
    }

    /// <summary>Taps once, and throws unless that ends the step.</summary>
    public void Obey()
    {
        var step = Step;
        game.Hand.Tap(Hands.FirstOrDefault()?.Tip ?? (game.Runtime.Screen.Size / 2));
        game.StepUntil(() => Step != step, withinSeconds: 2, description: $"the step \"{step}\" has ended");
    }

    /// <summary>Plays the running tutorial, and any that follow at once, to the end or until told to stop.</summary>
    /// <param name="goesOn">Asked at each step, once it has been read.</param>
    public void Follow(Func<TutorialStep, bool>? goesOn = null)
    {
        while (Step is { } step)
        {
            Read();
            if (goesOn?.Invoke(step) == false)
            {
                return;
            }

            Obey();
            game.Step(2);
        }
    }

    /// <summary>Brings about what starts the tutorial, with a player's taps and with gifts in place of waiting.</summary>
    public void Reach(TutorialData tutorial)
    {
        if (Tutorial?.Data != tutorial)
        {
            BackToTheMap();
            Provoke(tutorial.Trigger);
            game.StepUntil(() => Tutorial?.Data == tutorial, withinSeconds: 3, description: $"{tutorial} has started");
        }
    }

    public void BackToTheMap()
    {
        game.Settle();
        game.StepUntil(() => !CloseTopMenu(), withinSeconds: 5, secondsEach: 0.25);
        game.Settle();
    }

    private static bool CloseTopMenu()
    {
        var top = MenuService.Current.Loader.GetTopActiveMenus().FirstOrDefault(menu => menu.IsGoBackEnabled);
        top?.HandleGoBack();
        return top is not null;
    }

    private void Provoke(TutorialTrigger? trigger)
    {
        var state = game.State;
        switch (trigger)
        {
            case UnlockDepositWithXOres ores:
                var deposit = state.Deposits.First(each => !each.Active && each.Type.Ores.Count >= ores.MinNumberOfOres);
                state.Wallet.Gain(deposit.Type.Cost);
                PerspectiveCamera.Main!.Node.Require<MainCamera>().CenterCameraOn(deposit.Position);
                game.Play(1.2);
                game.Hand.Tap(PerspectiveCamera.Main.WorldToScreenPoint(deposit.Position).AsVector2());
                break;
            case OnAfterAnotherTutorialFinishTrigger after:
                state.Rank = after.MinRank;
                game.Tap("Bottom bar/Ores");
                game.Tap("Bottom bar/Ores");
                break;
            case SmelterUnlockedTutorialTrigger:
                var refinery = game.Config.Research.OfType<Smelter>().Single();
                refinery.Cost.ToList().ForEach(line => line.Ingredient.GetResourceItem().Amount += line.Quantity);
                game.Tap("Bottom bar/Research");
                game.Tap($"Research {refinery.AssetName}");
                game.Tap("Start research");
                break;
            case OnProductionMenuOpenTrigger:
                game.Tap("Bottom bar/Refine");
                break;
            case SciencePointsTrigger:
                game.Events.Crate.OnClaimSciencePointsCard();
                break;
            case OnFirstTimeOpenSettingTutorialTrigger:
                game.Tap("Menu");
                game.Tap("Settings");
                break;
        }
    }
}
