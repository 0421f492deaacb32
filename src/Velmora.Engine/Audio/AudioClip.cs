namespace Velmora.Engine.Audio;

/// <summary>
/// A sound whose samples are made on a worker thread when first needed, so that neither a long clip nor a run without
/// a device costs a frame anything.
/// </summary>
/// <param name="render">Makes the 16-bit samples, channels interleaved.</param>
public sealed class AudioClip(string name, float length, int channels, Func<short[]> render)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<Task<short[]>> _samples = new(() => Task.Run(render));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task<short[]> Load() => _samples.Value;
}
