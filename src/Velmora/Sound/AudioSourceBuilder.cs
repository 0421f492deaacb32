using Velmora.Engine.Audio;

namespace SoundSystem;

/// <summary>How one sound is to be played. An option left unset takes its default.</summary>
public sealed record AudioSourceBuilder(Enum EnumType)
{
    private const float DefaultEffectArea = 200;

    public float? Pitch { get; init; }

    public float? Volume { get; init; }

    /// <summary>The distance at which the sound can no longer be heard.</summary>
    public float? EffectArea { get; init; }

    public float? SpatialBlend { get; init; }

    public Node? InitPosition { get; init; }

    public Node? Father { get; init; }

    public bool? IsLoop { get; init; }

    public bool? StopOnSceneChange { get; init; }

    public AudioSource BuildSoundEffect(TemporaryAudioSource record)
    {
        record.StopOnSceneChange = StopOnSceneChange ?? false;
        record.Followed = Father;
        record.AudioGO.Name = ObjectName(EnumType);
        PrepareAudioSourceAndGO(record.Source);
        return record.Source;
    }

    internal static string ObjectName(Enum value) => $"{value}Audio";

    private void PrepareAudioSourceAndGO(AudioSource source)
    {
        // At the top level the object would go down with the scene, and the pool outlives scenes.
        source.Node.SurvivesSceneLoad = true;
        (Father ?? Runtime.Current.Stage.Root).AddChild(source.Node);
        source.Node.Position = InitPosition?.Position ?? Vector3.Zero;
        source.Pitch = Pitch ?? 1;
        source.Volume = Volume ?? 1;
        source.MaxDistance = EffectArea ?? DefaultEffectArea;
        source.SpatialBlend = SpatialBlend ?? 1;
        source.Loop = IsLoop ?? false;
    }
}
