/*
 * Feeds queued presses, moves, releases and keys to the runtime's input and checks the touches
 * that come out. A test queues its events first and then calls Play, which steps the runtime and
 * gathers the touches of those frames into one list, so a touch reported too often or in the wrong
 * order shows up as a wrong sequence.
 */
using Velmora.Engine.Input;

namespace Velmora.Engine.Tests.Input;

public sealed class InputStateTests : EngineTest
{
    private InputState Input => Runtime.Input;

    [Fact]
    public void Clicks_that_arrive_together_each_begin_and_end_in_frames_of_their_own()
    {
        foreach (var x in new[] { 10, 20 })
        {
            Input.QueuePress(new Vector2(x, 5));
            Input.QueueRelease(new Vector2(x, 5));
        }

        (TouchPhase, float)[] expected =
            [(TouchPhase.Began, 10), (TouchPhase.Ended, 10), (TouchPhase.Began, 20), (TouchPhase.Ended, 20)];
        Assert.Equal(expected, Play(6).Select(touch => (touch.Phase, touch.Position.X)));
    }

    [Fact]
    public void A_flick_inside_one_frame_is_seen_to_move_before_it_ends()
    {
        Input.QueuePress(Vector2.Zero);
        // Both moves merge into one touch whose delta is their sum, 30 + 50 = 80; the release then
        // adds no movement.
        Input.QueueMove(new Vector2(30, 0));
        Input.QueueMove(new Vector2(80, 0));
        Input.QueueRelease(new Vector2(80, 0));

        (TouchPhase, float)[] expected = [(TouchPhase.Began, 0), (TouchPhase.Moved, 80), (TouchPhase.Ended, 0)];
        Assert.Equal(expected, Play(4).Select(touch => (touch.Phase, touch.Delta.X)));
    }

    [Fact]
    public void Cancelling_ends_every_touch_and_frees_the_keys()
    {
        Input.QueuePress(Vector2.One);
        Input.QueuePress(Vector2.One, finger: 1);
        Input.QueueKey(Key.Shift, down: true);
        Input.QueueCancel();

        TouchPhase[] expected = [TouchPhase.Began, TouchPhase.Began, TouchPhase.Canceled, TouchPhase.Canceled];
        // The spare frame would show a cancelled touch that lingered.
        Assert.Equal(expected, Play(3).Select(touch => touch.Phase));
        Assert.False(Input.IsHeld(Key.Shift));
    }

    private List<Touch> Play(int frames)
    {
        List<Touch> seen = [];
        for (var i = 0; i < frames; i++)
        {
            Step();
            seen.AddRange(Input.Touches);
        }

        return seen;
    }
}
