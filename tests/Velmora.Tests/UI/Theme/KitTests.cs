/*
 * Exercises the interface kit on a bare canvas, without a running game. Show adds a screen and
 * steps a frame so that it is laid out; the hand then taps, drags or types, and the tests read the
 * widgets or the visible texts. Screens stay on the canvas, so a later one lies over an earlier
 * one, which the tests with popups rely on.
 */
using Velmora.Engine.Input;
using Velmora.Harness;
using Velmora.Tests.UI.Framework;
using static Velmora.UI.Theme.Kit;

namespace Velmora.Tests.UI.Theme;

public sealed class KitTests : CanvasTest
{
    private readonly Hand _hand;

    /// <summary>
    /// The hand gets the test's own step, so that its gestures can advance frames.
    /// </summary>
    public KitTests() => _hand = new Hand(() => Step());

    [Fact]
    public void A_button_far_down_a_list_can_be_tapped_until_a_popup_covers_it()
    {
        List<int> tapped = [];
        var rows = Enumerable.Range(0, 40).Select(i => GoButton(null, () => tapped.Add(i)).Showing($"Row {i}"));
        Show(Sheet(900, ScrollList(rows)));

        _hand.TapText("Row 33");
        Show(Popup(null, null, Paragraph("Successfully")));

        // The row is still on the canvas, but a covered button must be refused instead of tapped
        // through the popup.
        Assert.Throws<InvalidOperationException>(() => _hand.TapText("Row 33"));
        Assert.Equal([33], tapped);
    }

    [Fact]
    public void A_term_follows_the_language_even_while_hidden_until_a_plain_text_replaces_it()
    {
        // The second text starts as a term too, but the plain 42 replaces it and must survive the
        // change of language.
        var sheet = Show(Sheet(900, Body("Successfully"), Body("Successfully").Showing("42"))).Hidden();

        Localization.CurrentLanguage = Localization.Languages.Single(language => language.Code == "de");
        sheet.Active = true;
        Step();

        Assert.Equal(["Erledigt!", "42"], new ScreenReader().Visible.Select(text => text.Text));
    }

    [Fact]
    public void A_price_shows_whether_it_can_be_paid_and_still_takes_the_tap()
    {
        var taps = 0;
        Show(Row(PriceButton(() => taps++).Ref(out PriceView dark), PriceButton(null, face: Face.Go).Ref(out PriceView lit)));

        // The two buttons signal differently: the default one colours its label red or green, the
        // one with the Go face dims as a whole. Neither state blocks the tap, which is counted
        // once while the price cannot be paid.
        dark.Affordable = lit.Affordable = false;
        _hand.Tap(dark.Node);
        Assert.Equal((Color.Red, Face.Dim, 1), (dark.Label.Color, lit.Face, taps));

        dark.Affordable = lit.Affordable = true;
        Step();
        Assert.Equal((Color.Green, Face.Go.Ink), (dark.Label.Color, lit.Label.Color));
    }

    [Fact]
    public void Switches_and_sliders_report_the_player_but_not_the_screen()
    {
        List<object> reports = [];
        Show(Column(
            Switch(on => reports.Add(on)).Ref(out Toggle toggle),
            SliderBar(at => reports.Add(at)).Ref(out Slider slider)));
        (toggle.IsOn, slider.Value) = (true, 0.2f);

        // The values set by code above must not be reported, so the first report is the tap
        // turning the switch off. The drag takes hold at the middle, 0.5, and runs far past the
        // end, where the value stops at 1.
        _hand.Tap(toggle.Node);
        _hand.Drag(slider.Node, new Vector2(2000, 0));

        Assert.Equal([false, 0.5f], reports.Take(2));
        Assert.Equal((1f, 1f), (slider.Value, reports[^1]));
    }

    [Fact]
    public void A_text_field_is_edited_at_its_caret_and_only_while_selected()
    {
        Show(Sheet(900, TextField().Ref(out TextInput input)));
        _hand.Type("ignored");
        _hand.Tap(input.Node);

        // Left puts the caret before the last letter, and Backspace turns orre into ore. Home then
        // sends the pasted text to the front, where the line break is dropped and the tag stays as
        // plain characters.
        _hand.Type("orre");
        _hand.Press(Key.Left);
        _hand.Press(Key.Backspace);
        _hand.Press(Key.Home);
        Platform.Clipboard = "<b>\n";
        // Control is queued as held down, so the V that follows pastes instead of typing a letter.
        Runtime.Input.QueueKey(Key.Control, down: true);
        _hand.Press(Key.V);

        Assert.Equal("<b>ore", Assert.Single(new ScreenReader().Visible).Text);
    }

    [Fact]
    public void A_still_frame_allocates_nothing()
    {
        Show(Sheet(
            Metrics.TallSheet,
            Header("Successfully", close: () => { }),
            Tabs(_ => { }, "Successfully", "Successfully"),
            Row(Switch(null), SliderBar(null).Grow(), TextField().Grow(), PriceButton(null, Icons.Cash)),
            ScrollGrid(2, Enumerable.Range(0, 30).Select(_ => Card(Paragraph("Successfully"), ProgressBar(out var _))))));
        // Selecting the field brings its editing state into the measured frames.
        _hand.Tap("Text field");
        var list = new DrawList();
        // An unmeasured run comes first, so that one-time allocations, such as buffers growing to
        // size, are over before the count starts.
        PlayAndDraw(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAndDraw(list);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Pairs a fragment of the audit's message with a builder for a screen that has that fault.
    /// Builders are used so that the nodes are made inside the running test. Width decides the
    /// fault in the first two: one text spills at 100, the other falls under 28 at 180.
    /// </summary>
    public static TheoryData<string, Func<Node>> BrokenScreens => new()
    {
        { "spills", () => Sheet(900, Body().Showing("A text far too long for its place").Width(100)) },
        { "under 28", () => Sheet(900, Body().Showing("A little too long").Width(180)) },
        { "sticks out of Card", () => Sheet(900, Card(Title().Showing("One"), Title().Showing("Two")).Height(100)) },
        { "cut off", () => Body().Showing("At the edge").Anchor(Anchors.Right, x: 60) },
        { "overlaps", () => Stack(Title().Showing("One"), Title().Showing("Two")) },
        { "raw tag or brace", () => Body().Showing("Level {0}") },
    };

    [Theory]
    [MemberData(nameof(BrokenScreens))]
    public void The_audit_finds_a_fault_but_not_once_a_dimmed_popup_lies_over_it(string fault, Func<Node> build)
    {
        Show(build());
        // Exactly one finding is allowed, so a screen that sets off a second rule fails as well.
        Assert.Contains(fault, Assert.Single(LayoutAudit.Run()));

        // The faulty screen stays beneath, so the empty result comes from the dimmed popup
        // covering it.
        Show(Popup("Successfully", () => { }, Paragraph("Not enough resources!")).Dimmed());
        Assert.Empty(LayoutAudit.Run());
    }

    private Node Show(Node screen)
    {
        Canvas.Node.AddChild(screen);
        Step();
        return screen;
    }

    private void PlayAndDraw(DrawList list)
    {
        for (var frame = 0; frame < 90; frame++)
        {
            Step();
            Runtime.Graphics.Draw(list);
        }
    }
}
