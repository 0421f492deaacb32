using Velmora.Data.Missions;

namespace Velmora.Tests.Tutorial;

public sealed class PointingHandTests : TutorialTest
{
    // The missions popup has a hand on each of its rows, and the rows lie close enough for a hand to hide the figures of its
    // own row or of the next one.
    [Fact]
    public void EachMissionRowHasAHandThatLeavesItReadableInEveryLanguage()
    {
        StartAt(First);
        PlayUpTo("missions");

        var rows = Enumerable.Range(1, MissionData.PerRank).Select(number => Hand.Find($"Mission {number}").Rect.ScreenRect);
        Assert.Equal(rows, Newcomer.Hands.Select(hand => hand.TargetRect));
        Assert.All(Newcomer.Hands, hand => Assert.True(hand.TargetRect.Contains(hand.Tip), $"{hand.Tip} is off its row"));

        List<string> covered = [];
        foreach (var language in Localization.Languages)
        {
            Localization.CurrentLanguage = language;
            Game.Step(2);
            var texts = new ScreenReader().Visible.Where(text => text.Label.Node.GetInParents<Quest>() is not null).ToList();
            covered.AddRange(Newcomer.Hands.SelectMany(
                hand => texts.Where(text => hand.PictureRect.Overlaps(text.InSight)),
                (_, text) => $"{language.Code}: {text}"));
        }

        Assert.Empty(covered);
    }
}
