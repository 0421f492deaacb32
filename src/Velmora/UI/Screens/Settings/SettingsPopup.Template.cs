/*
 * Lays out the settings and, on top of them, the language list as a second popup. Build leaves the
 * captions and switches blank and keeps references to them, since DrawUI fills them from the saved
 * settings. Taps go to the handlers in the other half of the class.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class SettingsPopup
{
    /// <summary>
    /// This list and the next run parallel to Localization.Languages: LanguageEntry adds one item
    /// to each per language, and DrawLangPopup pairs them by position.
    /// </summary>
    private readonly List<Label> _listLangText = [];
    private readonly List<Node> _selectingObject = [];
    private Toggle _uiSoundSwitch = null!;
    private Toggle _atmosphereSwitch = null!;
    private Label _uiSoundText = null!;
    private Label _atmosphereSoundText = null!;
    private Label _gfxText = null!;
    private Label _languageText = null!;
    private Node _langPopup = null!;
    private Node _lblCopied = null!;

    /// <summary>
    /// The switches ignore the value they are passed: a tap flips the stored setting, and DrawUI
    /// then sets the switch from it.
    /// </summary>
    protected override Node Build() =>
        Popup("Settings", ClosePopup,
                Column(
                        Setting(Icons.Sound, "Sound effects",
                            Caption().Ref(out _uiSoundText),
                            Switch(_ => ToggleUISound()).Named("Sound switch").Ref(out _uiSoundSwitch)),
                        Setting(Icons.Music, "Music",
                            Caption().Ref(out _atmosphereSoundText),
                            Switch(_ => ToggleBackgroundSound()).Named("Music switch").Ref(out _atmosphereSwitch)),
                        Setting(Icons.Graphics, "Graphics", DarkButton(null, ToggleGraphics).Named("Quality").Ref(out _gfxText)),
                        Setting(Icons.Language, "Language",
                            DarkButton(null, OpenLangPopup).Named("Choose language").Ref(out _languageText)))
                    .Spacing(16),
                GoButton("How to play", OnGuideClicked, Icons.Help).Named("Guide"),
                DarkButton("Terms and privacy", OpenTerms, Icons.Link),
                DeviceId(),
                Caption().Centered()
                    .Showing(() => StaticUtils.SafeFormat(Localization.Translate("Version: {0}"), Platform.Version)))
            .With(
                Popup("Language", CloseLangPopup, Localization.Languages.Select(LanguageEntry))
                    .Dimmed()
                    .Named("Languages")
                    .Ref(out _langPopup));

    /// <summary>
    /// The heading grows to fill the row, which pushes the controls to its right end.
    /// </summary>
    private static Node Setting(Sprite icon, string term, params IEnumerable<Node> controls) =>
        CardRow([Icon(icon, 72, Palette.Science), Heading(term).Grow(), .. controls]).Height(140);

    /// <summary>
    /// The whole field can be tapped to copy the ID. "Copied!" is part of the row from the start
    /// and is turned on by OnDeviceIdClicked.
    /// </summary>
    private Node DeviceId() =>
        Well(
                Row(
                    Column(Caption("Device ID"), Body().FontSize(30).Showing(Platform.DeviceId)).Spacing(2).Grow(),
                    Body("Copied!").FontSize(30).Bold().Tint(Palette.Go).With(new AutoDisableGO()).Ref(out _lblCopied),
                    Icon(Icons.Copy, 56, Palette.Muted)))
            .OnTap(OnDeviceIdClicked)
            .Named("Device ID");

    /// <summary>
    /// The index is the language's place in Localization.Languages, which OnSelectLang uses to look
    /// it up again. Each call also adds to the two lists, so the entries must be created once only
    /// and in order.
    /// </summary>
    private Node LanguageEntry(Language language, int index)
    {
        // The native name is shown as it is, so that players can find their language whichever one
        // is set.
        var entry = CardRow(
            Heading().Showing(language.NativeName).Grow().Ref(out Label name),
            Icon(Icons.Check, 64, Palette.Go).Ref(out Node mark));
        _listLangText.Add(name);
        _selectingObject.Add(mark);
        return entry.Height(120).OnTap(() => OnSelectLang(index)).Named(language.Name);
    }
}
