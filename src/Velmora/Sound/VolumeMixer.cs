/*
 * Forwards levels to two mixers: the master holds both the music and the overall effects level,
 * told apart by parameter name, while the other holds levels of single effects.
 */
using Velmora.Engine.Audio;

namespace SoundSystem;

/// <summary>The mixers' exposed levels, in decibels, for controls to bind to.</summary>
public sealed class VolumeMixer(AudioMixer masterMixer, AudioMixer soundEffects) : Component
{
    public const string MusicVolume = "MusicVolume";
    public const string FXVolume = "FXVolume";

    public void SetMusicVolume(float volume) => masterMixer.SetFloat(MusicVolume, volume);

    public void SetFXVolume(float volume) => masterMixer.SetFloat(FXVolume, volume);

    /// <summary>
    /// A null from the mixer reads as 0 decibels, which is unchanged level, not silence.
    /// </summary>
    public float GetVolumenOf(string parameter) => masterMixer.GetFloat(parameter) ?? 0;

    public void SetFXElementVolume(string parameter, float volume) => soundEffects.SetFloat(parameter, volume);

    public float GetFXElementVolume(string parameter) => soundEffects.GetFloat(parameter) ?? 0;
}
