using SoundSystem.Synthesis;
using Velmora.Data.Settings;
using Velmora.Engine.Audio;

namespace SoundSystem;

/// <summary>Puts the sound service together: its mixers, its two banks and its first pool.</summary>
public static class SoundScene
{
    private const int PoolSize = 8;
    private const float MusicLevel = 0.35f;

    public static Node Build(SettingsData settings)
    {
        var master = new AudioMixer();
        var root = master.AddGroup("Master");
        var music = master.AddGroup("Music", root, VolumeMixer.MusicVolume);
        var allEffects = master.AddGroup("FX", root, VolumeMixer.FXVolume);
        var effects = new AudioMixer();
        var interfaceSounds = master.AddGroup("UI", effects.AddGroup("Interface", allEffects, "Interface"), "UI");
        SoundType[] banks =
        [
            new GeneralSound("Atmosphere", music, [new(GeneralSoundType.BackgroundMusic, AmbientMusic.Clip, MusicLevel)]),
            new UISound("Interface", interfaceSounds, InterfaceSounds.Rows),
        ];

        // The short clips must be ready for the first tap. The music is made when it is first asked for.
        if (Runtime.Current.Audio.Device is not null)
        {
            foreach (var row in InterfaceSounds.Rows)
            {
                row.Clip?.Load();
            }
        }

        var pool = new Node("Pool").With(Enumerable.Range(0, PoolSize).Select(_ => new Node(SoundSystemBankManager.UnusedName)));
        return new Node("Sound")
            .With(pool)
            .With(new SoundSystemBankManager(master, pool, banks, settings))
            .With(new VolumeMixer(master, effects));
    }
}
