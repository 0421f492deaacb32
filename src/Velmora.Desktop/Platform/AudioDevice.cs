/*
 * Plays clips through XNA sound effects. Upload turns a clip's samples into a SoundEffect once and
 * keeps it; each Play then makes its own instance of it, wrapped in a Voice that the caller
 * adjusts and disposes. Play returns null when there is no device or no voice to spare.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Velmora.Engine.Audio;

namespace Velmora.Desktop;

/// <summary>The speakers. They are opened by the first sound; a machine without any plays on in silence.</summary>
internal sealed class AudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect> _sounds = [];
    private bool _isAbsent;

    public IAudioVoice? Play(AudioClip clip, short[] samples, bool loop, float volume, float pitch)
    {
        if (Upload(clip, samples)?.CreateInstance() is not { } instance)
        {
            return null;
        }

        var voice = new Voice(instance);
        try
        {
            // Looping has to be chosen before the instance first plays.
            instance.IsLooped = loop;
            voice.Adjust(volume, pitch);
            instance.Play();
            return voice;
        }
        catch (InstancePlayLimitException)
        {
            voice.Dispose();
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var sound in _sounds.Values)
        {
            sound.Dispose();
        }
    }

    private SoundEffect? Upload(AudioClip clip, short[] samples)
    {
        // Once the device is known to be absent, an unknown clip gives null here without another
        // attempt. For a known clip the samples passed in are ignored.
        if (_sounds.TryGetValue(clip, out var sound) || _isAbsent)
        {
            return sound;
        }

        try
        {
            var bytes = MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
            return _sounds[clip] = new SoundEffect(bytes, AudioClip.SampleRate, (AudioChannels)clip.Channels);
        }
        catch (NoAudioHardwareException)
        {
            _isAbsent = true;
            Log.Warning("There is no audio device; the game runs silent.");
            return null;
        }
    }

    private sealed class Voice(SoundEffectInstance instance) : IAudioVoice
    {
        public void Adjust(float volume, float pitch)
        {
            instance.Volume = Math.Clamp(volume, 0, 1);
            // Callers give a speed ratio, XNA wants octaves from -1 to 1: 2 becomes 1, 1 becomes 0
            // and 0.5 becomes -1.
            instance.Pitch = MathF.Log2(Math.Clamp(pitch, 0.5f, 2));
        }

        public void Dispose()
        {
            instance.Stop();
            instance.Dispose();
        }
    }
}
