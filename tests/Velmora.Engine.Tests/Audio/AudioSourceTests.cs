/*
 * Checks that a clip's length counts from the frame that starts it.
 */
using Velmora.Engine.Audio;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tests.Audio;

public sealed class AudioSourceTests : EngineTest
{
    [Fact]
    public void ASoundBegunInASlowFrameStillGetsItsWholeLength()
    {
        var click = new AudioClip("Click", length: 0.1f, channels: 1, () => []);
        var source = Runtime.Stage.Add(new Node("Speaker")).Add(new AudioSource { Clip = click });
        Runtime.MainThread.Post(source.Play);

        // Play runs inside this step. Were its 0.3 s counted, the 0.1 s clip would already be
        // over; instead it outlasts 0.09 s and ends by 0.11 s.
        Step(secondsEach: 0.3);
        Step(secondsEach: 0.09);
        Assert.True(source.IsPlaying);

        Step(secondsEach: 0.02);
        Assert.False(source.IsPlaying);
    }
}
