/*
 * Holds the player's sound switches and graphics quality in memory and mirrors them to the
 * preferences. Property setters write through at once, while LoadSettings fills the fields from
 * storage. Storing a value does not apply it: the renderer and the background music change only
 * through SetGraphicsSettings and SetAtmoSphereMusic, which the toggles call after storing.
 */
using Velmora.Engine.Platform;

namespace Velmora.Data.Settings;

/// <summary>Graphics quality. Each value is also the renderer's quality level.</summary>
public enum GFX
{
    /// <summary>
    /// The numeric values are both stored and cast to QualityLevel, so reordering the members would
    /// change the meaning of saved settings.
    /// </summary>
    LOW,
    MEDIUM,
    HIGH,
}

/// <summary>The player's switches. Each is written to the preferences as it is set; one that never was loads as off.</summary>
public sealed class SettingsData
{
    private const string MusicKey = "_musicOn";
    private const string SfxKey = "_sfxOn";
    private const string UISoundKey = "_uiSoundOn";
    private const string AtmosphereKey = "_atmosphereSoundOn";
    private const string GraphicsKey = "_graphicsQuality";

    /// <summary>
    /// These initial values hold only until LoadSettings runs, which overwrites all of them.
    /// </summary>
    private bool _musicOn = true;
    private bool _sfxOn = true;
    private bool _uiSoundOn = true;
    private bool _atmosphereSoundOn = true;
    private GFX _graphicsQuality;

    public bool MusicOn
    {
        get => _musicOn;
        set => Store(MusicKey, _musicOn = value);
    }

    public bool SFXOn
    {
        get => _sfxOn;
        set => Store(SfxKey, _sfxOn = value);
    }

    public bool UISoundOn
    {
        get => _uiSoundOn;
        set => Store(UISoundKey, _uiSoundOn = value);
    }

    /// <summary>The switch of the background music.</summary>
    public bool AtmosphereSoundOn
    {
        get => _atmosphereSoundOn;
        set => Store(AtmosphereKey, _atmosphereSoundOn = value);
    }

    public GFX GraphicsQuality
    {
        get => _graphicsQuality;
        set => Preferences.SetInt(GraphicsKey, (int)(_graphicsQuality = value));
    }

    private static Preferences Preferences => Runtime.Current.Preferences;

    /// <summary>
    /// Cycles LOW, MEDIUM, HIGH and back to LOW; a value outside the enum also goes to HIGH.
    /// </summary>
    public static GFX GetNextGFXSetting(GFX current) => current switch
    {
        GFX.LOW => GFX.MEDIUM,
        GFX.HIGH => GFX.LOW,
        _ => GFX.HIGH,
    };

    public void LoadSettings()
    {
        // Assigns the fields, not the properties, so that loading writes nothing back to the
        // preferences.
        _musicOn = IsOn(MusicKey);
        _sfxOn = IsOn(SfxKey);
        _uiSoundOn = IsOn(UISoundKey);
        _atmosphereSoundOn = IsOn(AtmosphereKey);
        _graphicsQuality = (GFX)Preferences.GetInt(GraphicsKey);
        SetGraphicsSettings(_graphicsQuality);
    }

    public void SetGraphicsSettings(GFX gfxSetting)
    {
        // A stored number that is no member, such as 7, leaves the renderer's quality as it is.
        if (Enum.IsDefined(gfxSetting))
        {
            Runtime.Current.Graphics.Quality = (QualityLevel)gfxSetting;
        }
    }

    public void ToggleUISoundOn() => UISoundOn = !UISoundOn;

    public void ToggleUISound() => ToggleUISoundOn();

    public void ToggleBackgroundMusic()
    {
        AtmosphereSoundOn = !AtmosphereSoundOn;
        // Read after the flip, so the log carries the new state.
        AnalyticsController.Current?.LogButtonClick(AtmosphereSoundOn ? "on" : "off", "setting", 13);
        SetAtmoSphereMusic(AtmosphereSoundOn);
    }

    public void SetAtmoSphereMusic(bool soundOn)
    {
        if (soundOn)
        {
            GeneralSoundType.BackgroundMusic.Play(loop: true);
        }
        else
        {
            GeneralSoundType.BackgroundMusic.Stop();
        }
    }

    public void ToggleGraphics()
    {
        GraphicsQuality = GetNextGFXSetting(GraphicsQuality);
        AnalyticsController.Current?.LogButtonClick(GraphicsQuality.ToString(), "setting", 11);
        SetGraphicsSettings(GraphicsQuality);
    }

    private static bool IsOn(string key) => Preferences.GetInt(key) == 1;

    private static void Store(string key, bool isOn) => Preferences.SetInt(key, isOn ? 1 : 0);
}
