/*
 * Collects the options for playing one sound and applies them to a pooled sound object. The record
 * is immutable: each Set method returns a changed copy, so its result must be used.
 * SoundSystemBankManager fills one in, then calls BuildSoundEffect, and afterwards sets the clip
 * and mixer group and starts the sound itself.
 */
using Velmora.Engine.Audio;

namespace SoundSystem;

/// <summary>How one sound is to be played. An option left unset takes its default.</summary>
public sealed record AudioSourceBuilder(Enum EnumType)
{
    private const float DefaultPitch = 1;
    private const float DefaultVolume = 1;
    private const float DefaultEffectArea = 200;
    private const float DefaultSpatialBlend = 1;
    private const bool DefaultIsLoop = false;
    private const bool DefaultStopOnSceneChange = false;

    public float? Pitch { get; private init; }

    /// <summary>
    /// Null means the caller had no wish. The bank manager then puts in the bank's level before
    /// building, so DefaultVolume counts only if this is still null at that point.
    /// </summary>
    public float? Volume { get; private init; }

    /// <summary>The distance at which the sound can no longer be heard.</summary>
    public float? EffectArea { get; private init; }

    public float? SpatialBlend { get; private init; }

    public Node? InitPosition { get; private init; }

    public Node? Father { get; private init; }

    public bool? IsLoop { get; private init; }

    public bool? StopOnSceneChange { get; private init; }

    public AudioSourceBuilder SetEnumType(Enum value) => this with { EnumType = value };

    public AudioSourceBuilder SetPitch(float? pitch) => this with { Pitch = pitch };

    public AudioSourceBuilder SetVolume(float? volume) => this with { Volume = volume };

    public AudioSourceBuilder SetEffectArea(float? effectArea) => this with { EffectArea = effectArea };

    public AudioSourceBuilder SetSpatialBlend(float? spatialBlend) => this with { SpatialBlend = spatialBlend };

    public AudioSourceBuilder SetInitPosition(Node? initPosition) => this with { InitPosition = initPosition };

    public AudioSourceBuilder SetFather(Node? father) => this with { Father = father };

    public AudioSourceBuilder SetIsLoop(bool? isLoop) => this with { IsLoop = isLoop };

    public AudioSourceBuilder SetStopOnSceneChange(bool? stops) => this with { StopOnSceneChange = stops };

    public AudioSource BuildSoundEffect(TemporaryAudioSource record)
    {
        record.StopOnSceneChange = StopOnSceneChange ?? DefaultStopOnSceneChange;
        // Written even when null, so that StopAudiosOf finds the sounds of a father and no others.
        record.Followed = Father;
        record.AudioGO.Name = ObjectName(EnumType);
        PrepareAudioSourceAndGO(record.Source);
        return record.Source;
    }

    /// <summary>
    /// StopLoopingAudio finds playing sounds by this name, so both sides must form it here.
    /// UISoundType.Back becomes "BackAudio"; the enumeration's own name is not part of it.
    /// </summary>
    internal static string ObjectName(Enum value) => $"{value}Audio";

    private void PrepareAudioSourceAndGO(AudioSource source)
    {
        // At the top level the object would go down with the scene, and the pool outlives scenes.
        source.Node.SurvivesSceneLoad = true;
        (Father ?? Runtime.Current.Stage.Root).AddChild(source.Node);
        // Set once the object has its new parent. Without an InitPosition it is zero, with or
        // without a father.
        source.Node.Position = InitPosition?.Position ?? Vector3.Zero;
        source.Pitch = Pitch ?? DefaultPitch;
        source.Volume = Volume ?? DefaultVolume;
        source.MaxDistance = EffectArea ?? DefaultEffectArea;
        source.SpatialBlend = SpatialBlend ?? DefaultSpatialBlend;
        // Like the options above, written on every use, so nothing carries over from the object's
        // last sound.
        source.Loop = IsLoop ?? DefaultIsLoop;
    }
}
