/*
 * Carries out what is tapped in the settings and keeps the display in step with the stored values.
 * SettingsData and Localization hold the state; the controls only mirror it. A toggle goes through
 * Change, which redraws afterwards, while a new language redraws through the LanguageChanged
 * event. That subscription lasts from OnEnable to OnDisable.
 */
using Velmora.Data.Settings;
using Velmora.Engine.Platform;

namespace Velmora.UI.Popups;

/// <summary>Sound, graphics and language, the guide, and what identifies this installation.</summary>
public sealed partial class SettingsPopup : TintedPopup, IOnMenuShowStarted
{
    private const string ClickCategory = "setting";

    private readonly SettingsData _settings = ServiceLocator.Instance.Require<SettingsData>();

    private static IPlatform Platform => Runtime.Current.Platform;

    /// <summary>
    /// Static, so that other popups can open their links through the same platform call.
    /// </summary>
    public static void OpenLink(string link) => Platform.OpenUrl(link);

    public void OnMenuShowStarted() => ServiceLocator.Instance.Require<GameEvents>().UI.OnSettingMenuOpen(this);

    public void ToggleUISound() => Change(_settings.ToggleUISoundOn);

    public void ToggleBackgroundSound() => Change(_settings.ToggleBackgroundMusic);

    public void ToggleGraphics() => Change(_settings.ToggleGraphics);

    public void OpenLangPopup() => _langPopup.Active = true;

    public void OnSelectLang(int index)
    {
        // No redraw is asked for here, because DrawUI listens to LanguageChanged while the popup
        // is enabled.
        var language = Localization.CurrentLanguage = Localization.Languages[index];
        AnalyticsController.Current?.LogButtonClick(language.Name, ClickCategory, 12);
        CloseLangPopup();
    }

    public void OnDeviceIdClicked()
    {
        Platform.Clipboard = Platform.DeviceId;
        _lblCopied.Active = true;
    }

    public void OnGuideClicked()
    {
        Manager.ShowMenu<GuidePopup>();
        AnalyticsController.Current?.LogButtonClick("guide", ClickCategory, 14);
    }

    public void ClosePopup()
    {
        // While the tutorial menu is active the popup stays open, and the tap makes no sound.
        if (!Manager.GetMenu<TutorialMenu>().IsActive)
        {
            UISoundType.Back.Play();
            Close();
        }
    }

    protected override void OnEnable()
    {
        // Each opening starts without the language list and the "Copied!" note, whatever was
        // showing when the popup was last closed.
        CloseLangPopup();
        _lblCopied.Active = false;
        // Settings and language may have changed while the popup was disabled and not listening,
        // so it is drawn once before it subscribes.
        DrawUI();
        Localization.LanguageChanged += DrawUI;
    }

    /// <summary>
    /// Without this, each further opening would add another handler, and one language change would
    /// redraw several times.
    /// </summary>
    protected override void OnDisable() => Localization.LanguageChanged -= DrawUI;

    private static void OpenTerms() => OpenLink(ServiceLocator.Instance.Require<AppSettings>().TermsUrl);

    private void CloseLangPopup() => _langPopup.Active = false;

    /// <summary>
    /// The toggle must come first: DrawUI reads the settings, so it would otherwise show the old
    /// value.
    /// </summary>
    private void Change(Action toggle)
    {
        toggle();
        DrawUI();
    }

    private void DrawUI()
    {
        (_uiSoundSwitch.IsOn, _uiSoundText.Term) = (_settings.UISoundOn, OnOrOff(_settings.UISoundOn));
        (_atmosphereSwitch.IsOn, _atmosphereSoundText.Term) = (_settings.AtmosphereSoundOn, OnOrOff(_settings.AtmosphereSoundOn));
        _gfxText.Term = _settings.GraphicsQuality.ToString();
        // The language name is set as text, not as a term, so it is not translated.
        _languageText.Text = Localization.CurrentLanguage.NativeName;
        DrawLangPopup();

        static string OnOrOff(bool isOn) => isOn ? "ON" : "OFF";
    }

    private void DrawLangPopup()
    {
        // Zip pairs by position and stops at the shortest list, so a language without an entry is
        // passed over.
        foreach (var (language, name, mark) in Localization.Languages.Zip(_listLangText, _selectingObject))
        {
            var isCurrent = language == Localization.CurrentLanguage;
            (name.Color, mark.Active) = (isCurrent ? Palette.Go : Color.White, isCurrent);
        }
    }
}
