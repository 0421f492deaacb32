using Velmora.Engine.Scenes;

namespace Velmora.Engine.Audio;

/// <summary>Plays one clip at a time from its node's place in the world, fading linearly with distance.</summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? _voice;
    private AudioClip? _awaitedClip;
    private float _secondsLeft;
    private long _startFrame;
    private (float Volume, float Pitch) _sent;

    public AudioClip? Clip { get; set; }

    public AudioMixerGroup? Output { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>How far away the sound has faded to nothing.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>From 0, as loud everywhere, to 1, fully subject to distance.</summary>
    public float SpatialBlend { get; set; }

    public bool IsPlaying { get; private set; }

    private float Loudness
    {
        get
        {
            var distance = Vector3.Distance(Node.Position, Runtime.Current.Audio.ListenerPosition);
            var nearness = distance < MaxDistance ? 1 - distance / MaxDistance : 0;
            return Math.Clamp(Volume * float.Lerp(1, nearness, SpatialBlend) * (Output?.Gain ?? 1), 0, 1);
        }
    }

    /// <summary>Plays from the beginning. A clip that is still being made is heard as soon as it is ready.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            IsPlaying = true;
            (_secondsLeft, _startFrame) = (Clip.Length, Time.FrameCount);
            _awaitedClip = Clip;
            StartVoiceWhenReady();
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        _awaitedClip = null;
        _voice?.Dispose();
        _voice = null;
    }

    protected override void Update()
    {
        // The time of the frame in which the sound began had passed before it did.
        if (Time.FrameCount != _startFrame)
        {
            _secondsLeft -= Time.UnscaledDeltaTime * Pitch;
        }

        if (!Loop && _secondsLeft <= 0)
        {
            Stop();
        }

        StartVoiceWhenReady();
        if (_voice is not null && _sent != (Loudness, Pitch))
        {
            _sent = (Loudness, Pitch);
            _voice.Adjust(_sent.Volume, _sent.Pitch);
        }
    }

    protected override void OnDisable() => Stop();

    private void StartVoiceWhenReady()
    {
        if (_awaitedClip is { } clip
            && Runtime.Current.Audio.Device is { } device
            && clip.Load() is { IsCompleted: true } samples)
        {
            _awaitedClip = null;
            _sent = (Loudness, Pitch);
            _voice = device.Play(clip, samples.Result, Loop, _sent.Volume, _sent.Pitch);
        }
    }
}
