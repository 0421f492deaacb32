/*
 * Checks how queued pointer, wheel and key input reaches controls on a canvas as clicks, drags,
 * scrolling and submits. Tests lay out boxes on Root, queue input and step the runtime, often
 * through Gesture or Press, then look at the click count that AddButton's buttons share or at the
 * log that Recorder components write. The constructor puts a FilteringModule on the canvas node;
 * it lets everything through until a test closes it.
 */
using Velmora.Engine.Graphics;
using Velmora.Engine.Input;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Engine.Tests.UI;

public sealed class EventTests : CanvasTest
{
    private static readonly Rect Place = new(100, 100, 200, 200);

    private readonly FilteringModule _module = new();
    private int _clicks;

    public EventTests() => Root.Add(_module);

    [Fact]
    public void A_button_is_clicked_only_by_a_press_and_release_that_both_reach_it()
    {
        var button = AddButton(Root, Place);
        Gesture(Place.Center, Place.Center);
        Assert.Equal(1, _clicks);

        // None of these four gestures may click: a release outside, a press outside, a disabled
        // button, and a button under a later sibling.
        Gesture(Place.Center, Vector2.One);
        Gesture(Vector2.One, Place.Center);
        button.Interactable = false;
        Gesture(Place.Center, Place.Center);
        button.Interactable = true;
        var cover = Box(Root, Place, new HitArea());
        Gesture(Place.Center, Place.Center);
        Assert.Equal(1, _clicks);

        // A group that does not block raycasts lets the pointer through the cover.
        cover.Add(new CanvasGroup { BlocksRaycasts = false });
        Gesture(Place.Center, Place.Center);
        Assert.Equal(2, _clicks);
    }

    [Theory]
    [InlineData(MouseButton.Right)]
    [InlineData(MouseButton.Middle)]
    public void The_other_mouse_buttons_reach_handlers_but_are_no_fingers_and_click_no_control(MouseButton button)
    {
        var log = new List<string>();
        var elsewhere = Place with { X = 500 };
        Box(Root, Place, new HitArea(), new Recorder("a", log));
        AddButton(Root, elsewhere);
        Step();

        // The first pair drags within a, so a is also its own drop target; the second would click
        // the button if made by a finger.
        foreach (var (from, to) in new[] { (Place.Center, Place.Center + new Vector2(50)), (elsewhere.Center, elsewhere.Center) })
        {
            Runtime.Input.QueueButton(button, down: true, from);
            Runtime.Input.QueueButton(button, down: false, to);
            Step();
            Assert.Empty(Runtime.Input.Touches);
            Step();
        }

        Assert.Equal(["a enter", "a down", "a begin", "a drag", "a up", "a drop", "a end", "a exit"], log);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void The_submit_button_goes_by_its_name_and_holding_it_presses_once()
    {
        Runtime.Events.Selected = AddButton(Root, Place).Node;
        Runtime.Input.Bindings.Buttons["Use"] = [Key.E];
        _module.SubmitButton = "Use";

        // Enter must do nothing here, since submit now goes by the keys bound to Use.
        Press(Key.Enter);
        Runtime.Input.QueueKey(Key.E, down: true);
        // A second down without an up, as key repeat sends it, must not submit again.
        Runtime.Input.QueueKey(Key.E, down: true);
        Step(2);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_drag_and_drop_sends_its_events_in_order()
    {
        var log = new List<string>();
        Box(Root, Place, new HitArea(), new Recorder("a", log));
        Box(Root, Place with { X = 500 }, new HitArea(), new Recorder("b", log));

        Gesture(Place.Center, new Vector2(600, 200));

        // The drag stays with a, where the press began, while the drop goes to b under the
        // pointer. The end comes last, after the drop.
        Assert.Equal(["a enter", "a down", "a exit", "b enter", "a begin", "a drag", "a up", "b drop", "a end"], log);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_and_glides_without_clicking_and_stops_at_the_end()
    {
        var content = AddList();

        Gesture(new Vector2(200, 120), new Vector2(200, 280));
        var released = content.AnchoredY;
        Step(10);
        // The content follows the pointer's 160 units at least, and the upper bound demands that
        // it glide on by one more unit after the release.
        Assert.InRange(released, 160, content.AnchoredY - 1);
        Assert.Equal(0, _clicks);

        Runtime.Input.QueueWheel(new Vector2(0, -50));
        Step(120);
        // The content is 1000 high in a view of 200, so 800 is the furthest it can scroll, however
        // much the wheel asks.
        Assert.Equal(800, content.AnchoredY, 0.1f);
    }

    [Fact]
    public void A_list_pulled_past_its_top_springs_back()
    {
        var content = AddList();

        Gesture(new Vector2(200, 280), new Vector2(200, 120));
        // Past the top the content gives way by less than the pointer's 160 units.
        Assert.InRange(content.AnchoredY, -159, -1);
        Step(90);

        Assert.Equal(0, content.AnchoredY, 0.1f);
    }

    [Fact]
    public void A_filter_lets_down_and_up_through_but_no_click_drag_wheel_or_key()
    {
        var content = AddList();
        var log = new List<string>();
        content.Node.Children[0].Add(new Recorder("a", log));
        _module.IsOpen = false;

        Gesture(Place.Center, Place.Center);
        Gesture(new Vector2(200, 120), new Vector2(200, 280));
        Runtime.Input.QueueWheel(new Vector2(0, -1));
        Runtime.Input.QueueKey(Key.Enter, down: true);
        Step(10);

        // The second gesture brings no enter, as the pointer stayed over a.
        Assert.Equal(["a enter", "a down", "a up", "a down", "a up"], log);
        Assert.Equal((0, 0f), (_clicks, content.AnchoredY));
    }

    [Fact]
    public void A_filter_that_closes_during_a_press_withholds_the_click()
    {
        AddButton(Root, Place);
        Step();
        Runtime.Input.QueuePress(Place.Center);
        Step();

        // The press went through while the filter was open, so the click is decided by the filter
        // at release.
        _module.IsOpen = false;
        Runtime.Input.QueueRelease(Place.Center);
        Step();

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void Arrow_keys_move_the_selection_and_enter_submits_it_unless_it_is_covered()
    {
        var first = Box(Root, Place, new HitArea(), new Button());
        var second = AddButton(Root, Place with { X = 500 });
        Runtime.Events.Selected = first;

        Press(Key.Right);
        Press(Key.Enter);
        // Lies over both buttons. The key obeys this cover as a pointer would, while the selection
        // stays where it is.
        Box(Root, new Rect(0, 0, 1080, 1920), new HitArea());
        Press(Key.Enter);

        Assert.Equal((second.Node, 1), (Runtime.Events.Selected, _clicks));
    }

    private Button AddButton(Node parent, Rect place) => Box(parent, place, new HitArea()).Add(new Button(() => _clicks++));

    private RectTransform AddList()
    {
        var view = Box(Root, Place, new HitArea(), new Clip()).Add(new ScrollView());
        view.Content = Item(view.Node, 200, 1000).Rect;
        // Hangs the content from the top centre of the view, so AnchoredY is 0 at the top and
        // grows as the list scrolls down.
        view.Content.Pin(new Vector2(0.5f, 1));
        // Fills the content, so a drag in the list starts on a button.
        AddButton(view.Content.Node, new Rect(0, 0, 200, 1000));
        return view.Content;
    }

    private void Gesture(Vector2 from, Vector2 to)
    {
        // Gives changes made just before a frame of their own, ahead of the input.
        Step();
        Runtime.Input.QueuePress(from);
        Runtime.Input.QueueMove(to);
        Runtime.Input.QueueRelease(to);
        // Press, movement and release take up to three frames to come out.
        Step(3);
    }

    private void Press(Key key)
    {
        Step();
        Runtime.Input.QueueKey(key, down: true);
        Runtime.Input.QueueKey(key, down: false);
        Step();
    }

    private sealed class FilteringModule : StandardInputModule
    {
        public bool IsOpen { get; set; } = true;

        /// <summary>
        /// Ignores the target, so the switch holds for everything at once.
        /// </summary>
        protected override bool CanInteractWith(Node? target) => IsOpen;
    }

    private sealed class Recorder(string name, List<string> log) : Component, IPointerEnterHandler, IPointerExitHandler,
        IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => log.Add($"{name} enter");

        public void OnPointerExit(PointerEvent pointer) => log.Add($"{name} exit");

        public void OnPointerDown(PointerEvent pointer) => log.Add($"{name} down");

        public void OnPointerUp(PointerEvent pointer) => log.Add($"{name} up");

        public void OnBeginDrag(PointerEvent pointer) => log.Add($"{name} begin");

        public void OnDrag(PointerEvent pointer) => log.Add($"{name} drag");

        public void OnEndDrag(PointerEvent pointer) => log.Add($"{name} end");

        public void OnDrop(PointerEvent pointer) => log.Add($"{name} drop");
    }
}
