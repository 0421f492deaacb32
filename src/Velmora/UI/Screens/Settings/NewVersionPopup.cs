/*
 * Plays a sound as the notice starts to show, and opens the store page from AppSettings on
 * request.
 */
namespace Velmora.UI.Popups;

/// <summary>Points the player to a newer version.</summary>
public sealed partial class NewVersionPopup : TintedPopup, IOnMenuShowStarted
{
    public void OnMenuShowStarted() => UISoundType.TimeAwayPopUp.Play();

    private static void OnUpdateClicked()
    {
        UISoundType.ConfirmButtom.Play();
        SettingsPopup.OpenLink(ServiceLocator.Instance.Require<AppSettings>().StoreUrl);
    }
}
