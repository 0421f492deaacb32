/*
 * Plays sounds by enumeration value, using sound objects that are recycled through a pool. Each
 * public way to play ends in the private Play, which checks muting, takes a record from the pool,
 * sets it up and starts it. A one-shot sound then waits out its clip in a coroutine, while a loop
 * runs until it is stopped. Every ending goes through Stop, which moves the record from the used
 * list back to the queue. OnCreate must have run first, as it fills the pool and registers the
 * service.
 */
using System.Collections;
using Velmora.Data.Settings;
using Velmora.Engine.Audio;

namespace SoundSystem;

/// <summary>Plays every sound of the game, by its enumeration value, from a pool of sound objects.</summary>
/// <param name="unusedAudioGO">The parent of the free sound objects; its children are the first pool.</param>
public sealed class SoundSystemBankManager(
    AudioMixer audioMixerMaster, Node unusedAudioGO, IEnumerable<SoundType?>? banks, SettingsData settings) : Component
{
    /// <summary>
    /// SoundScene gives the nodes of the first pool this name too.
    /// </summary>
    public const string UnusedName = "UnusedAudio";

    /// <summary>
    /// A null list counts as empty, and null entries are dropped.
    /// </summary>
    private readonly List<SoundType> _listSoundType = [.. banks?.OfType<SoundType>() ?? []];
    private readonly Queue<TemporaryAudioSource> _unusedAudioList = [];
    private readonly List<TemporaryAudioSource> _usedAudioList = [];
    /// <summary>
    /// While this is set, Play refuses another typing sound, so that they do not pile up.
    /// </summary>
    private bool _isTypingSoundPlaying;

    /// <summary>Raised for each sound that starts.</summary>
    public event Action<Enum>? Played;

    /// <summary>
    /// The live list, not a copy: it changes as sounds start and stop, so copy it before stopping
    /// sounds in a loop over it.
    /// </summary>
    public IReadOnlyList<TemporaryAudioSource> Playing => _usedAudioList;

    /// <summary>
    /// Asked only when a sound is about to start; one that is already playing is not cut off by a
    /// changed setting.
    /// </summary>
    public bool IsMuted(Enum value) => value switch
    {
        UISoundType => !settings.UISoundOn,
        GeneralSoundType => !settings.AtmosphereSoundOn,
        _ => false,
    };

    public void PlayAudio(Enum value, bool loop, bool stopOnSceneChange, float? volume = null) =>
        Play(new AudioSourceBuilder(value).SetIsLoop(loop).SetStopOnSceneChange(stopOnSceneChange).SetVolume(volume));

    /// <summary>
    /// The list must not be empty, as there would be no valid index to draw.
    /// </summary>
    public void PlayAudioRandom(IReadOnlyList<Enum> values, bool stopOnSceneChange) =>
        PlayAudio(values[Runtime.Current.Random.Next(values.Count)], loop: false, stopOnSceneChange);

    /// <summary>
    /// Leaves StopOnSceneChange unset, which becomes false, so a scene change does not stop these
    /// sounds.
    /// </summary>
    public void PlaySoundIsolated(
        Enum value, float? pitch = null, float? volume = null, float? effectArea = null, float? spatialBlend = null,
        Node? initPosition = null, Node? father = null, bool? loop = null) =>
        Play(new AudioSourceBuilder(value)
            .SetPitch(pitch)
            .SetVolume(volume)
            .SetEffectArea(effectArea)
            .SetSpatialBlend(spatialBlend)
            .SetInitPosition(initPosition)
            .SetFather(father)
            .SetIsLoop(loop));

    /// <summary>Stops every playing sound of that value, looping or not.</summary>
    public void StopLoopingAudio(Enum value)
    {
        var name = AudioSourceBuilder.ObjectName(value);
        StopWhere(record => record.AudioGO.Name == name);
        _isTypingSoundPlaying = false;
    }

    public void StopAudios(bool isOnlyStopOnSceneChange) =>
        StopWhere(record => !isOnlyStopOnSceneChange || record.StopOnSceneChange);

    public void StopAudiosOf(Node father) => StopWhere(record => record.Followed == father);

    /// <summary>Sets the level, in decibels, of the mixer group of a bank that is named after <paramref name="value"/>.</summary>
    public void ChangeVolume(Enum value, float volume)
    {
        // Only the first word of the bank's name counts: a bank called "Interface" answers to a
        // value named Interface, whatever its mixer group is called.
        if (_listSoundType.Find(bank => bank.ToString().Split(' ')[0] == value.ToString()) is not { } named)
        {
            Log.Info("Sound not found");
        }
        else if (FindGroup(named) is { } group)
        {
            group.Mixer.SetFloat(group.Name, volume);
        }
    }

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoad = true;
        Runtime.Current.Stage.SceneUnloaded += StopSceneAudios;
        // Copied first, because returning a record to the pool adds its node to this same parent
        // during the loop.
        foreach (var child in unusedAudioGO.Children.ToArray())
        {
            ReturnToPool(NewRecord(child));
        }

        ServiceLocator.Instance.RegisterInstance(this);
    }

    /// <summary>
    /// Without this the stage would go on calling a destroyed manager.
    /// </summary>
    protected override void OnDestroy() => Runtime.Current.Stage.SceneUnloaded -= StopSceneAudios;

    private static TemporaryAudioSource NewRecord(Node audioGO) => new(audioGO.Add(new AudioSource()));

    private static void ResetAudioSourceValues(AudioSource source)
    {
        source.Clip = null;
        source.Output = null;
        source.Pitch = 1;
        source.Volume = 1;
        source.MaxDistance = 500;
        source.SpatialBlend = 1;
        source.Loop = false;
    }

    private void Play(AudioSourceBuilder builder)
    {
        var value = builder.EnumType;
        var isTyping = value is UISoundType.TutorialTextTyping;
        // Checked before the flag is set, so a muted typing sound does not block a later one.
        if (IsMuted(value) || (isTyping && _isTypingSoundPlaying))
        {
            return;
        }

        _isTypingSoundPlaying |= isTyping;
        // Throws if no bank covers the enumeration. That happens before a record is taken, so none
        // is lost from the pool.
        var bank = _listSoundType.First(bank => bank.EnumType == value.GetType());
        var record = TakeFromPool();
        // The caller's volume comes first, then the bank's.
        var source = builder.SetVolume(builder.Volume ?? bank.GetDefaultVolume(value)).BuildSoundEffect(record);
        source.Clip = bank.GetAudioClip(value);
        source.Output = FindGroup(bank);
        source.Play();
        if (!source.Loop)
        {
            record.FinishRoutine = StartCoroutine(StopAudioWhenFinish(record));
        }

        Played?.Invoke(value);
    }

    /// <summary>
    /// A missing group is logged, but the sound still plays, with no output group set.
    /// </summary>
    private AudioMixerGroup? FindGroup(SoundType bank)
    {
        var group = audioMixerMaster.FindGroup(bank.AudioMixerGroup.Name);
        if (group is null)
        {
            Log.Error($"AudioMixerGroup {bank.AudioMixerGroup.Name} don't exist inside of AudioMixer");
        }

        return group;
    }

    private IEnumerator StopAudioWhenFinish(TemporaryAudioSource record)
    {
        // A row without a clip has nothing to wait for, so its record goes straight back.
        if (record.Source.Clip is { } clip)
        {
            yield return Wait.Seconds(clip.Length);
        }

        Stop(record);
    }

    private void StopSceneAudios() => StopAudios(isOnlyStopOnSceneChange: true);

    /// <summary>
    /// FindAll returns a new list, which lets Stop remove records from the used list while this one
    /// is walked.
    /// </summary>
    private void StopWhere(Predicate<TemporaryAudioSource> match) => _usedAudioList.FindAll(match).ForEach(Stop);

    private void Stop(TemporaryAudioSource record)
    {
        record.Source.Stop();
        // Otherwise the old timer could run out later and cut short the next sound that uses this
        // record.
        record.FinishRoutine?.Stop();
        record.FinishRoutine = null;
        record.Followed = null;
        _usedAudioList.Remove(record);

        // An object that followed another was destroyed along with it.
        if (!record.AudioGO.IsDestroyed)
        {
            ReturnToPool(record);
        }
    }

    private TemporaryAudioSource TakeFromPool()
    {
        // The pool has no upper limit: when the queue is empty a new object is made, and it joins
        // the pool after use. This also replaces objects destroyed with their father.
        var record = _unusedAudioList.TryDequeue(out var unused) ? unused : InstantiateNewTemporaryAudioSource();
        _usedAudioList.Add(record);
        record.AudioGO.Active = true;
        return record;
    }

    private TemporaryAudioSource InstantiateNewTemporaryAudioSource() => NewRecord(unusedAudioGO.AddChild(new Node(UnusedName)));

    private void ReturnToPool(TemporaryAudioSource record)
    {
        UnattachAudioGO(record.AudioGO);
        ResetAudioSourceValues(record.Source);
        _unusedAudioList.Enqueue(record);
    }

    private void UnattachAudioGO(Node audioGO)
    {
        audioGO.Active = false;
        audioGO.Name = UnusedName;
        // Takes the object away from its father or the stage root, so that it no longer shares
        // their fate while it is free.
        unusedAudioGO.AddChild(audioGO).Position = Vector3.Zero;
    }
}
