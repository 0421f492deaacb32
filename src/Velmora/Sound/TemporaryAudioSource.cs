using Velmora.Engine.Audio;

namespace SoundSystem;

/// <summary>One pooled sound object and what it is doing.</summary>
public sealed class TemporaryAudioSource(AudioSource source)
{
    public AudioSource Source => source;

    public Node AudioGO => source.Node;

    /// <summary>The scene object the sound is attached to, if any.</summary>
    public Node? Followed { get; set; }

    /// <summary>Returns a sound that does not loop to the pool when its clip has ended.</summary>
    public Coroutine? FinishRoutine { get; set; }

    public bool StopOnSceneChange { get; set; }
}
