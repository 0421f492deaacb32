/*
 * Holds the sound banks, each of which finds the clip and default volume for the values of one
 * enumeration. The bank manager picks a bank by EnumType and then asks it for a value;
 * SoundType<T> does the lookup in a list of rows, and the sealed classes only fix the enumeration.
 */
using Velmora.Engine.Audio;

namespace SoundSystem;

/// <summary>A bank: the clips of one enumeration of sounds, and the mixer group they play through.</summary>
public abstract class SoundType(string name, AudioMixerGroup audioMixerGroup)
{
    public AudioMixerGroup AudioMixerGroup => audioMixerGroup;

    public abstract Type EnumType { get; }

    public abstract AudioClip? GetAudioClip(Enum value);

    public abstract float GetDefaultVolume(Enum value);

    /// <summary>
    /// More than a label: ChangeVolume compares the first word of this text with the name of an
    /// enumeration value.
    /// </summary>
    public override string ToString() => name;
}

public abstract record SoundListElement<T>(T Type, AudioClip? Clip, float DefaultVolume)
    where T : struct, Enum;

public sealed record GeneralSoundListElement(GeneralSoundType Type, AudioClip? Clip, float DefaultVolume = 1)
    : SoundListElement<GeneralSoundType>(Type, Clip, DefaultVolume);

public sealed record UISoundListElement(UISoundType Type, AudioClip? Clip, float DefaultVolume = 1)
    : SoundListElement<UISoundType>(Type, Clip, DefaultVolume);

public abstract class SoundType<T>(string name, AudioMixerGroup group, IReadOnlyList<SoundListElement<T>> rows)
    : SoundType(name, group)
    where T : struct, Enum
{
    public override Type EnumType => typeof(T);

    public override AudioClip? GetAudioClip(Enum value) => Row(value, nameof(GetAudioClip))?.Clip;

    public override float GetDefaultVolume(Enum value) => Row(value, nameof(GetDefaultVolume))?.DefaultVolume ?? 1;

    /// <summary>
    /// A value of another enumeration is logged and gives null, which the callers turn into no clip
    /// or volume 1. A value of the right one must have a row, since First throws without it; of two
    /// rows for one value, the first counts.
    /// </summary>
    private SoundListElement<T>? Row(Enum value, string operation)
    {
        if (value is T)
        {
            return rows.First(row => row.Type.Equals(value));
        }

        Log.Info($"Incorrect Type in {operation}() method");
        return null;
    }
}

/// <summary>
/// The list of derived rows can be passed on as it is because IReadOnlyList is covariant.
/// </summary>
public sealed class GeneralSound(string name, AudioMixerGroup group, IReadOnlyList<GeneralSoundListElement> generalSoundList)
    : SoundType<GeneralSoundType>(name, group, generalSoundList);

public sealed class UISound(string name, AudioMixerGroup group, IReadOnlyList<UISoundListElement> uISoundList)
    : SoundType<UISoundType>(name, group, uISoundList);
