/*
 * Checks small interface widgets one at a time on a test canvas: badges, toasts, swipes, collected
 * icons, grids and safe area bands. Each case adds its widget, feeds it events or pointer input
 * and steps a set number of frames before reading the nodes. The timed cases depend on those frame
 * counts, so a change to a widget's duration can break them.
 */
using Velmora.Scenes;

namespace Velmora.Tests.UI.Framework;

public sealed class WidgetTests : CanvasTest
{
    [Fact]
    public void ABadgeFollowsItsChannelAndWaitsForTheMainThread()
    {
        var events = new GameEvents();
        ServiceLocator.Instance.RegisterInstance(events);
        var amount = new Label(new TextStyle(30));
        var badge = AddPanel(amount, new BadgeUI(eBadge.Research, amount, isShowValue: true));
        Assert.False(badge.Active);

        events.Badge.OnBadgeChanged(eBadge.Research, true, "3");
        Assert.Equal((true, "3"), (badge.Active, amount.Text));

        var timer = new Thread(() => events.Badge.OnBadgeChanged(eBadge.Research, false));
        timer.Start();
        // Joining makes sure that the event was raised before the next check. The badge is still
        // shown there because the change is applied only in the following Step.
        timer.Join();
        Assert.True(badge.Active);
        Step();
        Assert.False(badge.Active);
    }

    /// <summary>
    /// Each tap on the disabled button brings its own toast, hence 2, and an enabled one brings
    /// none. After 90 frames the toasts are gone and the button is back at its starting position.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void ADisabledButtonExplainsItselfAndEndsWhereItStood(bool interactable, int toasts)
    {
        var notices = Runtime.Stage.Add(GameInterface.Toasts());
        var button = AddPanel(new Button { Interactable = interactable }, new ButtonImpact(LocalizeTermDefine.Failure));

        Tap();
        Tap();
        Assert.Equal(toasts, notices.GetAllInChildren<Label>().Count(label => label.Text == "Failure"));

        Step(90);
        Assert.Equal(Vector2.Zero, button.Rect.AnchoredPosition);
        Assert.Empty(notices.GetAllInChildren<Label>());
    }

    /// <summary>
    /// Three messages have text and the empty one adds no line, so separate toasts give 3 and a
    /// shared line gives 1.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void ToastsFadeEachOnItsOwnUnlessTheyShareOneLine(bool isMultiText, int lines)
    {
        var toasts = Canvas.Node.AddChild(new Node("Toasts").With(new NoticeText(ToastLine) { EnableMultiText = isMultiText }));
        IEnumerable<NoticeMessageItem> Shown() => toasts.GetAllInChildren<NoticeMessageItem>().Where(line => line.Node.Active);

        NoticeText.ShowMessage(LocalizeTermDefine.Successfully, errorMessage: false);
        Step(20);
        NoticeText.ShowMessage("", errorMessage: false);
        NoticeText.ShowMessage(LocalizeTermDefine.Failure, errorMessage: false);
        Step(20);
        NoticeText.ShowMessage(LocalizeTermDefine.ResourceNotEnough, errorMessage: true);
        var newest = toasts.GetAllInChildren<Label>().Last(label => label.Node.IsActiveInScene);
        Assert.Equal((lines, "Not enough resources!", Color.Red), (Shown().Count(), newest.Text, newest.Color));

        // The first toast has faded by now; one line that was restarted must not go with it.
        Step(55);
        // By now 95 frames have passed since the first message but only 55 since the last, which
        // must still be fully opaque. Another 30 frames clear it too.
        Assert.Equal(1f, Shown().Last().Node.Get<CanvasGroup>()!.Alpha);

        Step(30);
        Assert.Empty(Shown());
    }

    /// <summary>
    /// A sideways move of 25 counts and one of 15 is too short. With 25 across and 30 up, the move
    /// is more vertical than sideways and is ignored.
    /// </summary>
    [Theory]
    [InlineData(25, 10, "right")]
    [InlineData(-25, 0, "left")]
    [InlineData(15, 0, "")]
    [InlineData(25, 30, "")]
    public void SwipesAreSidewaysAndLongEnough(float x, float y, string heard)
    {
        var swipes = "";
        var detector = new SwipeDetector();
        detector.LeftSwipeDetected += () => swipes += "left";
        detector.RightSwipeDetected += () => swipes += "right";
        AddPanel(detector);

        Press(Middle);
        MoveTo(Middle + new Vector2(x, y));
        Release(Middle + new Vector2(x, y));
        // The second drag begins on a button added after the detector, and it must add nothing to
        // the text heard so far.
        AddPanel(new Button());
        Press(Middle);
        Release(Middle * 1.5f);

        Assert.Equal(heard, swipes);
    }

    /// <summary>
    /// Asking for 45 icons makes only 30, and the callback still runs once for the whole batch.
    /// With none to send it does not run at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(45, 30, 1)]
    public void CollectedIconsAreCappedAndCallBackOnce(int emission, int icons, int callbacks)
    {
        var effect = Canvas.Node.AddChild(new Node("Collect").With(new UICollectEffect()));
        var arrivals = 0;

        UICollectEffect.Collect(Runtime.Sprites["currency/cash"], new Vector3(100, 1800, 0), () => arrivals++, emission);
        Step(20);
        Assert.Equal((icons, 0), (effect.Children.Count, arrivals));

        Step(130);
        Assert.Equal((0, callbacks), (effect.Children.Count, arrivals));
    }

    [Fact]
    public void GridCellsShareTheWidth()
    {
        var grid = new GridLayout { Spacing = new Vector2(10) };

        AddPanel(grid, new GridAutoCellSize(4));

        // Both sides are 260, so the share of the width also sets the height of the cell.
        Assert.Equal(new Vector2(260), grid.CellSize);
    }

    [Fact]
    public void BandsFillTheGapsAroundTheSafeArea()
    {
        Runtime.Screen.Resize(1000, 2000, new Rect(0, 40, 1000, 1860));
        SafeAreaBackground top = new(SafeAreaBackgroundPosition.Up), bottom = new(SafeAreaBackgroundPosition.Down);
        var bands = new[] { AddPanel(top), AddPanel(bottom) };

        AddPanel(new SafeArea(top, bottom));

        // The safe area starts 40 above the bottom and is 1860 high, which leaves 2000 - 40 - 1860
        // = 100 at the top.
        Assert.Equal([100, 40], bands.Select(band => MathF.Round(band.Rect.ScreenRect.Height)));
    }

    /// <summary>
    /// Passed to NoticeText as a factory, so each call has to build a new node with its own label.
    /// </summary>
    private static Node ToastLine()
    {
        var text = new Label(new TextStyle(30));
        return new Node("Toast").With(new Image()).With(new Node("Text").With(text)).With(new NoticeMessageItem(text));
    }
}
