namespace Velmora.Engine.Audio;

/// <summary>
/// A tree of groups that sources play through. A group's level, in decibels, may be exposed as a named parameter.
/// </summary>
public sealed class AudioMixer
{
    private readonly List<AudioMixerGroup> _groups = [];

    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null, string? volumeParameter = null)
    {
        var group = new AudioMixerGroup(this, name, parent, volumeParameter);
        _groups.Add(group);
        return group;
    }

    public AudioMixerGroup? FindGroup(string name) => _groups.Find(group => group.Name == name);

    /// <summary>False when no such parameter is exposed.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        var group = Exposing(parameter);
        group?.Decibels = decibels;
        return group is not null;
    }

    public float? GetFloat(string parameter) => Exposing(parameter)?.Decibels;

    private AudioMixerGroup? Exposing(string parameter) => _groups.Find(group => group.VolumeParameter == parameter);
}

/// <summary>A bus of a mixer. Its parent may belong to another mixer, which then has the last word.</summary>
public sealed class AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent, string? volumeParameter)
{
    private const float Silence = -80;

    public AudioMixer Mixer => mixer;

    public string Name => name;

    public string? VolumeParameter => volumeParameter;

    public float Decibels { get; set; }

    /// <summary>The factor by which this group and those above it scale a sound.</summary>
    public float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
