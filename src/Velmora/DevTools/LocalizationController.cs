/*
 * Polls two shortcut keys each frame; the component outlives scene loads and registers itself with
 * the locator.
 */
using Velmora.DevTools;
using Velmora.Engine.Input;
using Velmora.UI.Popups;

namespace Velmora.Scripts.Localization;

/// <summary>The keys L, for the next language, and R, for one more rank.</summary>
public sealed class LocalizationController : Component
{
    protected override void OnCreate()
    {
        Node.SurvivesSceneLoad = true;
        ServiceLocator.Instance.RegisterInstance(this);
    }

    protected override void Update()
    {
        if (Shortcut.WasUsed(Key.L))
        {
            SwitchToNextLanguage();
        }

        // Ranks are granted only once a MenuService is registered.
        if (Shortcut.WasUsed(Key.R) && ServiceLocator.Instance.HasService<MenuService>())
        {
            DebugPopup.PlusOneRank();
        }
    }

    private static void SwitchToNextLanguage()
    {
        var translator = Runtime.Current.Translator;
        var later = translator.Languages.SkipWhile(language => language != translator.CurrentLanguage).Skip(1);
        // Wraps to the first language after the last one, or when the current one is not listed.
        // The list must not be empty.
        translator.CurrentLanguage = later.FirstOrDefault(translator.Languages[0]);
    }
}
