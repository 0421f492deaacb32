/*
 * Checks tweens and sequences by their effect on one node, and the easing, curve and damping
 * functions on their own. MoveTo makes linear moves and Quarters steps the runtime by quarters of
 * a second, so expected positions can be worked out by hand. Callbacks fill lists or counters that
 * show what ran and in which order.
 */
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweening;

namespace Velmora.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly Node _node = new("Moved");

    private float X => _node.LocalPosition.X;

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEndsExactly()
    {
        var completions = 0;
        var tween = MoveTo(10, 1).SetDelay(0.5f).OnComplete(() => completions++);
        Quarters(1);
        // Moved during the delay: after one second the tween is halfway from 2 to 10, at 6. A
        // start read at creation would give 5.
        _node.LocalPosition = new Vector3(2, 0, 0);

        Quarters(3);
        Assert.Equal((6, false), (X, tween.IsDone));

        Quarters(5);
        Assert.Equal((10, true, 1, 0), (X, tween.IsDone, completions, Runtime.Tweens.PlayingCount));
    }

    /// <summary>
    /// 1.25 seconds are a quarter into the second loop: Restart is at 2 again, Yoyo is on its way
    /// back at 8 - 2 = 6, and Incremental adds to the first loop's end, 8 + 2 = 10.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2, 8)]
    [InlineData(LoopType.Yoyo, 6, 0)]
    [InlineData(LoopType.Incremental, 10, 16)]
    public void Loops(LoopType type, float inSecondLoop, float atEnd)
    {
        MoveTo(8, 1).SetLoops(2, type);

        Quarters(5);
        Assert.Equal(inSecondLoop, X);

        Quarters(5);
        Assert.Equal(atEnd, X);
    }

    [Fact]
    public void ASequencePlaysInTimelineOrderEvenWithinOneFrame()
    {
        var log = new List<string>();
        // One pass lasts 0.06 seconds: the joined scale outlasts the move and ends at 0.04, the
        // interval at 0.05 and the last move at 0.06. Both passes fit in one step of 0.25, and
        // callbacks still come in timeline order.
        new Sequence(_node)
            .AppendCallback(() => log.Add("first"))
            .Append(MoveTo(4, 0.02f))
            .Join(_node.TweenScale(2, 0.04f).OnComplete(() => log.Add("scaled")))
            .AppendInterval(0.01f)
            .AppendCallback(() => log.Add($"at {X}"))
            .Append(MoveTo(9, 0.01f))
            .SetLoops(2)
            .OnComplete(() => log.Add("done"));

        Quarters(1);

        Assert.Equal(["first", "scaled", "at 4", "first", "scaled", "at 4", "done"], log);
        Assert.Equal(9, X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void KillingOrDestroyingTheTargetStopsWithoutCompleting(bool destroy)
    {
        var sequence = new Sequence(_node).Append(MoveTo(8, 1)).OnComplete(() => Assert.Fail("Completed."));
        var other = new Node("Other").TweenScale(2, 5);
        Quarters(1);

        (destroy ? _node.Destroy : (Action)_node.KillTweens)();
        Quarters(8);

        Assert.Equal((2, true, false), (X, sequence.IsDone, other.IsDone));
    }

    [Fact]
    public void AFailingCallbackEndsOnlyItsOwnTween()
    {
        // It would throw again every second if it went on, so a single exception after two seconds
        // shows that it ended.
        new Sequence().AppendCallback(() => throw new InvalidOperationException()).AppendInterval(1).SetLoops(Tween.Forever);
        MoveTo(8, 1);

        Quarters(8);

        Assert.Equal(8, X);
        Assert.Single(Exceptions);
        Exceptions.Clear();
    }

    [Fact]
    public void PunchAndShakeComeBackToRest()
    {
        _node.PunchScale(Vector3.One, 0.5f, vibrato: 1);
        _node.ShakePosition(0.5f, new Vector3(5));

        Quarters(1);
        // Halfway, a single vibration is at its full punch, 1 + 1 = 2.
        Assert.Equal(new Vector3(2), _node.LocalScale);
        Assert.InRange(_node.LocalPosition.Length(), 0.01, 5);

        Quarters(1);
        Assert.Equal((Vector3.One, Vector3.Zero), (_node.LocalScale, _node.LocalPosition));
    }

    /// <summary>
    /// Neighbouring samples a thousandth apart may differ by at most 0.01, so a jump inside a
    /// formula fails.
    /// </summary>
    [Fact]
    public void EveryEasingIsContinuousFromZeroToOne() =>
        Assert.All(Enum.GetValues<Ease>(), ease =>
            Assert.All(Enumerable.Range(0, 1000), i =>
                Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.01)));

    [Fact]
    public void CurvesFollowTheirTangentsAndHoldTheirEnds()
    {
        // The keys are given out of order and must be sorted by time. Tangents of 5 match the
        // slope (10 - 0) / (3 - 1), so time 1.5 gives 2.5.
        var curve = new AnimationCurve(new Keyframe(3, 10, InTangent: 5), new Keyframe(1, 0, OutTangent: 5));

        Assert.Equal([0, 2.5f, 10], new[] { 0, 1.5f, 9 }.Select(curve.Evaluate));
        Assert.Equal(3, curve.Duration);
    }

    [Fact]
    public void SmoothDampIsAlikeAtAnyFrameRate()
    {
        static float Follow(int frames)
        {
            var (position, velocity) = (Vector3.Zero, Vector3.Zero);
            for (var i = 0; i < frames; i++)
            {
                // The step is 1 / frames, so both rates cover one second in total.
                position = Smoothing.SmoothDamp(position, Vector3.UnitX, ref velocity, 0.5f, 1f / frames);
            }

            return position.X;
        }

        Assert.InRange(Follow(60), 0.85, 0.95);
        Assert.Equal(Follow(60), Follow(7), 0.001);
    }

    private ValueTween MoveTo(float x, float seconds) =>
        _node.TweenLocalPosition(new Vector3(x, 0, 0), seconds).SetEase(Ease.Linear);

    private void Quarters(int count) => Step(count, 0.25);
}
