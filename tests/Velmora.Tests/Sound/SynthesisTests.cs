/*
 * Measures the generated clips as plain samples, since a test cannot listen to them. Interface
 * sounds are checked for peak, loudness, quiet ends and difference from one another; the music is
 * checked for length, evenness and its loop.
 */
using SoundSystem.Synthesis;
using Velmora.Engine.Audio;

namespace Velmora.Tests.Sound;

public sealed class SynthesisTests
{
    [Fact]
    public async Task EveryInterfaceSoundHasAClipOfItsOwnThatNeitherClipsNorClicks()
    {
        // The rows must follow the enum exactly, one for each type in the same order.
        Assert.Equal(Enum.GetValues<UISoundType>(), InterfaceSounds.Rows.Select(row => row.Type));
        var clips = await Task.WhenAll(InterfaceSounds.Rows.Select(row => row.Clip!.Load()));

        // Joined to text because arrays compare by reference; the first 4000 samples are enough to
        // tell clips apart.
        Assert.Equal(clips.Length, clips.DistinctBy(samples => string.Join(',', samples.Take(4000))).Count());
        Assert.All(clips, samples =>
        {
            Assert.InRange(Peak(samples), 0.5, 0.9);
            Assert.InRange(Loudness(samples), 0.05, 0.5);
            // Starting or ending away from zero would be heard as a click.
            Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.001);
        });
    }

    [Fact]
    public async Task TheMusicIsLongEvenAndLoopsWithoutASeam()
    {
        var samples = await AmbientMusic.Clip.Load();
        // The channels alternate, so a second takes twice the sample rate.
        Assert.True(samples.Length >= 45 * 2 * AudioClip.SampleRate);
        Assert.InRange(Peak(samples), 0.5, 0.9);
        Assert.All(samples.Chunk(2 * AudioClip.SampleRate), second => Assert.InRange(Loudness(second), 0.04, 0.3));

        // A click is a kink: around the join the wave may bend no more sharply than it does just before and after.
        foreach (var channel in new[] { 0, 1 })
        {
            // Wraps around, so frame -1 is the last frame of the clip.
            int At(int frame) => samples[(2 * frame + channel + samples.Length) % samples.Length];
            int Bend(int frame) => Math.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));

            // Frames -1 and 0 are left out because their neighbours lie across the join.
            var nearby = Enumerable.Range(-400, 800).Except([-1, 0]).Max(Bend);
            Assert.InRange(Math.Max(Bend(-1), Bend(0)), 0, nearby);
        }
    }

    /// <summary>
    /// Widened first, because Math.Abs throws for the lowest short.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue;

    /// <summary>
    /// The root of the mean square.
    /// </summary>
    private static double Loudness(short[] samples) =>
        Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue;
}
