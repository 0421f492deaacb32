/*
 * Tests how the menu manager validates its settings, places layers, and handles stacks, focus,
 * selection, tint and animation. The tests call Load with templates made by On, then show and hide
 * small menu classes declared at the end. Menus shown or hidden with false are checked without
 * stepping, while animated ones need enough steps to finish first. The probes report the callbacks
 * they receive, which lets a test count them or interfere from inside one.
 */
namespace Velmora.Tests.UI.Framework;

public sealed class MenuManagerTests : CanvasTest
{
    private static readonly string[] Layers = ["Low", "Mid", "High"];

    /// <summary>
    /// The settings are wrapped in functions so that they are built inside the test, and so that a
    /// null result can stand for settings that fail to load.
    /// </summary>
    public static TheoryData<string, Func<UISettings?>> FaultySettings => new()
    {
        { "Couldn't load settings.", () => null },
        { "Layer name cannot be an empty string", () => new([""], []) },
        { "You have more than a layer called (A). Layer names must be unique.", () => new(["A", "B", "A"], []) },
        { "Group name cannot be an empty string", () => new(Layers, [new("")]) },
        { "All group doesn't exist.", () => new(Layers, []) },
        { "You have more than a group called (All). Group names must be unique.", () => new(Layers, [new("All"), new("All")]) },
        { "All group is already opened.", () => new(Layers, [new("All")]) { LoadAllOnStart = true } },
        { "Layer \"Attic\" does not exist.", () => new(Layers, [new("All", On<First>("Attic"))]) },
        {
            $"You have two menus of type {typeof(First).FullName}. Only one type of menu is allowed.",
            () => new(Layers, [new("All", On<First>("Low")), new("More", On<First>("Mid"))])
        },
    };

    /// <summary>
    /// Record.Exception returns null when nothing is thrown. The message is then null too and the
    /// comparison fails, so settings that are wrongly accepted do not pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(FaultySettings))]
    public void FaultySettingsAreRefusedWithTheirReason(string message, Func<UISettings?> settings) =>
        Assert.Equal(message, Record.Exception(() => Load(settings()))?.Message);

    [Fact]
    public void LayersGoUnderWhatTheCanvasHoldsAndMenusRestHiddenOffScreen()
    {
        // This node is on the canvas before the manager is. Finding it last among the children
        // shows that the layers are inserted beneath it.
        Canvas.Node.AddChild(new Node("Effects"));
        var menus = Load(On<First>("Low"), On<FromRight>("Mid"));

        Assert.Equal([.. Layers, "Effects"], Canvas.Node.Children.Select(child => child.Name));
        // A hidden menu rests one screen away on the side it enters from: 1920 below for
        // EaseOutBack, 1080 to the right for EaseInFromRight.
        Assert.Equal(new Vector2(0, -1920), menus.GetMenu<First>().Node.Rect.AnchoredPosition);
        Assert.Equal(new Vector2(1080, 0), menus.GetMenu<FromRight>().Node.Rect.AnchoredPosition);
        Assert.DoesNotContain(menus.Loader.GetLoadedMenus(), menu => menu.IsActive);
        Assert.Throws<InvalidOperationException>(menus.GetMenu<Second>);
    }

    [Fact]
    public void ACoveredMenuComesBackAndNobodyHasFocusMeanwhile()
    {
        // First and Second share a layer, so showing Second covers First. FromRight is on a layer
        // of its own, stays open throughout, and loses focus only while the animation runs.
        var menus = Load(On<First>("Low"), On<Second>("Low"), On<FromRight>("High"));
        var (first, other) = (menus.ShowMenu<First>(false), menus.ShowMenu<FromRight>(false));

        var second = menus.ShowMenu<Second>();
        Assert.False(other.HasFocus);
        Step(40);
        Assert.Equal((false, true, true), (first.IsActive, second.HasFocus, other.HasFocus));

        second.Close();
        Step(40);
        Assert.Equal((true, false, Vector2.Zero), (first.HasFocus, second.IsActive, first.Node.Rect.AnchoredPosition));
    }

    [Fact]
    public void AMenuShownAgainWhileItHidesIsBackOnItsStack()
    {
        var first = Load(On<First>("Low")).ShowMenu<First>(false);

        first.Close();
        // Five steps leave the hide unfinished, so the menu is reopened while it is still on its
        // way out.
        Step(5);
        first.Open();
        Step(40);

        Assert.Equal((true, true, Vector2.Zero), (first.IsActive, first.HasFocus, first.Node.Rect.AnchoredPosition));
    }

    [Fact]
    public void FocusAndGoBackStopAtAMenuThatSwallowsFocus()
    {
        var menus = Load(On<First>("Low"), On<Second>("Mid"), On<FromRight>("High"));
        var (low, mid, high) = (menus.ShowMenu<First>(false), menus.ShowMenu<Second>(false), menus.ShowMenu<FromRight>(false));
        // Serves as the baseline. An update that changes nothing must not notify the menu again,
        // whereas the one after Mid begins to swallow focus must notify it exactly once more.
        var heard = low.TimesOnTop;

        menus.UpdateFocus();
        Assert.Equal(heard, low.TimesOnTop);

        (mid.ShouldSwallowFocus, high.IsGoBackEnabled) = (true, false);
        menus.UpdateFocus();
        Assert.Equal((false, heard + 1), (low.HasFocus, low.TimesOnTop));

        // High has going back disabled and is passed over. Mid swallows focus, so it is the one
        // closed and the search ends there, leaving Low open.
        menus.GoBack();
        Step(40);
        Assert.Equal((true, false, true), (low.IsActive, mid.IsActive, high.IsActive));
    }

    [Fact]
    public void TheSelectionOutlivesALossOfFocusButNotAHide()
    {
        var menus = Load(On<First>("Low"), On<Second>("High"));
        var first = menus.ShowMenu<First>(false);
        var control = menus.EventSystem.Selected = first.Node.Children[0];

        // Swallowing focus makes sure that First really loses it while Second is open. The
        // selection must come back when Second goes, but hiding First itself has to clear it.
        menus.GetMenu<Second>().ShouldSwallowFocus = true;
        menus.ShowMenu<Second>(false);
        menus.HideMenu<Second>(false);
        Assert.Same(control, menus.EventSystem.Selected);

        menus.HideMenu<First>(false);
        menus.ShowMenu<First>(false);
        Assert.Null(menus.EventSystem.Selected);
    }

    [Fact]
    public void AListenerThatClosesOrFailsLeavesNoMenuHalfWay()
    {
        var menus = Load(On<First>("Low"), On<Second>("High"));
        var (closing, failing) = (menus.GetMenu<First>(), menus.GetMenu<Second>());
        // One menu closes itself from within its own opening callback and the other throws there.
        // The first must end up closed, the second open with focus, and no animation may be left
        // running.
        closing.ShowStarted = closing.Close;
        failing.ShowStarted = () => throw new InvalidOperationException();

        closing.Open();
        failing.Open();
        Step(40);

        Assert.Equal((false, true, false), (closing.IsActive, failing.HasFocus, menus.IsPlayingAnimation()));
        // The exception does not escape Open but is collected, so exactly one entry is expected.
        // It is removed once it has been checked.
        Assert.Single(Exceptions);
        Exceptions.Clear();
    }

    [Fact]
    public void TheTintStaysUnderTheHighestOpenPopupAndLeavesWithTheLast()
    {
        var menus = Load(On<TintMenu>("Low"), On<LowerPopup>("Mid"), On<UpperPopup>("High"));
        // Reads the children afresh on each call, since the order of the layers is what changes
        // during the test.
        IEnumerable<string> Order() => Canvas.Node.Children.Select(child => child.Name);

        var (lower, upper) = (menus.ShowMenu<LowerPopup>(), menus.ShowMenu<UpperPopup>());
        // The tint lives on Low, so that layer is moved up to just beneath High. It then covers
        // the lower popup on Mid but not the upper one, and closing the upper popup moves it back
        // under Mid.
        Assert.Equal(["Mid", "Low", "High"], Order());

        upper.Close();
        Step(40);
        Assert.Equal(["Low", "Mid", "High"], Order());
        Assert.Equal(200f / 255, menus.GetMenu<TintMenu>().Node.GetInChildren<Image>()!.Alpha, 0.001);

        lower.Close();
        // The closing popup must stop taking the pointer at once, before its animation has ended.
        // After the steps that follow, nothing at all may be left under the pointer.
        Assert.False(menus.EventSystem.Raycast(Middle)!.IsUnder(lower.Node));
        Step(40);
        Assert.False(menus.EventSystem.IsPointerOverUI(Middle));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void ACurveEndsOnTimeWhateverTheFrameRate(int framesPerSecond)
    {
        var menu = Load(On<Sliding>("Low")).ShowMenu<Sliding>();

        // The curve runs from -1000 to 0 in 0.4 seconds, so at 0.35 seconds it stands near -125.
        // The cast drops part steps: at 30 frames a second 10.5 becomes 10, which gives about -167
        // and is still inside the range.
        Step((int)(0.35 * framesPerSecond), 1.0 / framesPerSecond);
        Assert.InRange(menu.Node.Rect.AnchoredY, -300, -50);

        // At 30 frames a second this adds 4 steps to the 10 before, about 0.47 seconds in all,
        // which is past the end of the curve. The position must then be exactly 0.
        Step((int)(0.15 * framesPerSecond), 1.0 / framesPerSecond);
        Assert.Equal(0, menu.Node.Rect.AnchoredY);
    }

    [Fact]
    public void ACurveCutOffHalfWayHandsOverWhereTheMenuIs()
    {
        var menu = Load(On<Sliding>("Low")).ShowMenu<Sliding>();
        Step(7);
        var turnedAt = menu.Node.Rect.AnchoredY;

        menu.Close();
        Step();
        // The closing curve begins at 0, so playing it from its start would make the half-open
        // menu jump upwards. The difference has to be zero or slightly negative, which means that
        // it turns round where it was.
        Assert.InRange(menu.Node.Rect.AnchoredY - turnedAt, -60, 0);

        Step(30);
        Assert.Equal((-1000f, false), (menu.Node.Rect.AnchoredY, menu.IsActive));
    }

    private static MenuTemplate On<T>(string layer)
        where T : Menu, new() => MenuTemplate.Of<T>(layer);

    private MenuManager Load(params MenuTemplate[] templates) => Load(new UISettings(Layers, [new("All", templates)]));

    /// <summary>
    /// Initialize has to come before LoadGroup. Loading "All" here as well is what makes the
    /// settings with LoadAllOnStart fail, because the group is then opened a second time.
    /// </summary>
    private MenuManager Load(UISettings? settings)
    {
        var menus = Canvas.Node.Add(new MenuManager(Canvas, settings));
        menus.Initialize();
        menus.LoadGroup("All");
        return menus;
    }

    /// <summary>
    /// Shows and hides with the same animation type, and exposes its callbacks: ShowStarted lets a
    /// test run code while the menu is opening, and TimesOnTop counts the notifications.
    /// </summary>
    private abstract class Probe : Menu, IOnMenuShowStarted, IOnSharedMenuOnTop
    {
        protected Probe(AnimType animation) => ShowAnimType = HideAnimType = animation;

        public Action? ShowStarted { get; set; }

        public int TimesOnTop { get; private set; }

        public void OnMenuShowStarted() => ShowStarted?.Invoke();

        public void OnSharedMenuOnTop() => TimesOnTop++;

        protected override Node Build() => new Node("Button").With(new Button());
    }

    private sealed class First() : Probe(AnimType.EaseOutBack);

    private sealed class Second() : Probe(AnimType.Linear);

    private sealed class FromRight() : Probe(AnimType.EaseInFromRight);

    private sealed class Sliding : MenuWithCustomAnimation
    {
        /// <summary>
        /// The two curves mirror each other over 0.4 seconds. The tests above rely on these numbers
        /// for their ranges and step counts.
        /// </summary>
        public Sliding() =>
            (MenuOpenAnimation, MenuCloseAnimation) = (AnimationCurve.Linear(-1000, 0, 0.4f), AnimationCurve.Linear(0, -1000, 0.4f));

        protected override Node Build() => new Node("Panel").With(new Image());
    }

    private class LowerPopup : TintedPopup
    {
        protected override Node Build() => new Node("Panel").With(new Image());
    }

    /// <summary>
    /// A type of its own is needed because the manager refuses two menus of the same type. It
    /// inherits the panel and the tint behaviour unchanged.
    /// </summary>
    private sealed class UpperPopup : LowerPopup;
}
