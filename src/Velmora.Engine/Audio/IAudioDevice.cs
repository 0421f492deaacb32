namespace Velmora.Engine.Audio;

/// <summary>The machine's sound output. Called on the main thread.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a sound, or returns null when the device has no voice left.</summary>
    /// <param name="samples">The clip's samples: the same array every time, so an uploaded copy can be kept by clip.</param>
    /// <param name="volume">From 0 to 1.</param>
    /// <param name="pitch">Playback speed: 1 as recorded, 2 an octave up.</param>
    IAudioVoice? Play(AudioClip clip, short[] samples, bool loop, float volume, float pitch);
}

/// <summary>One sound that is playing. Disposing stops it.</summary>
public interface IAudioVoice : IDisposable
{
    void Adjust(float volume, float pitch);
}
