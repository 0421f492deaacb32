namespace Velmora.Engine.Audio;

/// <summary>Where a runtime's sounds go.</summary>
public sealed class AudioOutput
{
    /// <summary>Set by the host before the first frame. Without one, sources run their course in silence.</summary>
    public IAudioDevice? Device { get; set; }

    public Vector3 ListenerPosition { get; set; }
}
