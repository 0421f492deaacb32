/*
 * Checks the sound service in a booted game whose audio device is replaced by a Speaker that only
 * keeps track of voices. A voice is listed from Play until it is disposed, so the list shows what
 * the device would still be sounding, while Service.Playing shows what the service believes. The
 * tests play interface sounds through both and look at the pool, at stopping, at scene changes and
 * at volume.
 */
using SoundSystem.Synthesis;
using Velmora.Engine.Audio;

namespace Velmora.Tests.Sound;

public sealed class SoundServiceTests : IDisposable
{
    private readonly HeadlessGame _game;
    private readonly Speaker _speaker = new();

    public SoundServiceTests()
    {
        // Loaded up front, so that no test has to wait for a clip before it can sound.
        Task.WaitAll(InterfaceSounds.Rows.Select(row => row.Clip!.Load()));
        // The device is set in Prepare, before the game makes its first sound.
        _game = HeadlessGame.Boot(new() { Prepare = runtime => runtime.Audio.Device = _speaker }).RunGate();
    }

    private SoundSystemBankManager Service => _game.Get<SoundSystemBankManager>();

    private IEnumerable<string> Playing => Service.Playing.Select(record => record.AudioGO.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ThePoolGrowsWhenItMustAndTakesEverySoundBack()
    {
        var pool = Service.Node.Find("Pool")!;
        var sounds = Enum.GetValues<UISoundType>();

        // The second round must get by with the objects of the first, so the pool ends with one
        // for each sound type, not two.
        for (var round = 0; round < 2; round++)
        {
            Array.ForEach(sounds, sound => sound.Play());
            _game.Play(2);
            // Two seconds let the others run out; the typing sound is stopped by hand.
            Service.StopLoopingAudio(UISoundType.TutorialTextTyping);
        }

        Assert.Equal(sounds.Length, pool.Children.Count);
        Assert.All(pool.Children, child => Assert.Equal((false, "UnusedAudio"), (child.Active, child.Name)));
        Assert.Empty(_speaker.Voices);
    }

    [Fact]
    public void ASoundStoppedEarlyDoesNotCutOffTheNextUserOfItsObject()
    {
        for (var i = 0; i < 20; i++)
        {
            // Stopping early hands the object back before the clip would have ended. If the end of
            // an earlier use were still pending, it would cut off the looping tick within the two
            // seconds.
            UISoundType.Back.Play();
            UISoundType.Back.Stop();
        }

        UISoundType.CrateTick.Play(loop: true);
        _game.Play(2);

        Assert.Equal(["CrateTickAudio"], Playing);
    }

    [Fact]
    public void OnlyOneTypingSoundPlaysAtATime()
    {
        UISoundType.TutorialTextTyping.Play(loop: true);
        // A second call while the first still sounds adds nothing, but after a Stop the sound can
        // start again.
        UISoundType.TutorialTextTyping.Play(loop: true);
        Assert.Single(Playing);

        UISoundType.TutorialTextTyping.Stop();
        UISoundType.TutorialTextTyping.Play(loop: true);
        Assert.Single(Playing);
    }

    [Fact]
    public void ASceneChangeStopsOnlyTheSoundsMarkedForIt()
    {
        GeneralSoundType.BackgroundMusic.Play(loop: true);
        UISoundType.SelectResource.Play(stopOnSceneChange: false);
        // Attached to the gate's node, which goes with the old scene.
        Service.PlaySoundIsolated(UISoundType.Back, father: _game.Gate!.Node);

        _game.Runtime.Stage.Define("Empty", () => []);
        _game.Runtime.Stage.LoadScene("Empty");
        _game.Step();

        // Looks at the sources right after the change, while the unmarked sound has not yet run
        // out. A second later that one is over too.
        Assert.Equal(
            ["SelectResourceAudio"],
            Service.Playing.Where(record => record.Source.IsPlaying).Select(record => record.AudioGO.Name));
        _game.Play(1);
        Assert.Empty(Playing);
    }

    [Fact]
    public void AVoiceFollowsItsMixerAndItsDistance()
    {
        var halfway = new Node("Halfway") { LocalPosition = new(100, 0, 0) };
        Service.PlaySoundIsolated(UISoundType.Back, volume: 0.8f, initPosition: halfway, loop: true);
        // At this distance half of the volume is left: 0.8 becomes 0.4.
        Assert.Equal(0.4, _speaker.Voices.Single().Volume, 3);

        var mixer = _game.Find<VolumeMixer>()!;
        // The level is in decibels, so -20 is a factor of 0.1 and 0.4 becomes 0.04. Turning the
        // music down must not touch this voice.
        mixer.SetFXVolume(-20);
        mixer.SetMusicVolume(-80);
        _game.Step();

        Assert.Equal(0.04, _speaker.Voices.Single().Volume, 3);
    }

    private sealed class Speaker : IAudioDevice
    {
        public List<Voice> Voices { get; } = [];

        public IAudioVoice Play(AudioClip clip, short[] samples, bool loop, float volume, float pitch)
        {
            Voices.Add(new Voice(this) { Volume = volume });
            return Voices[^1];
        }
    }

    /// <summary>
    /// Takes itself off the speaker's list when disposed, which is how a test sees that a sound has
    /// ended.
    /// </summary>
    private sealed class Voice(Speaker speaker) : IAudioVoice
    {
        public float Volume { get; set; }

        public void Adjust(float volume, float pitch) => Volume = volume;

        public void Dispose() => speaker.Voices.Remove(this);
    }
}
