/*
 * Handles the taps on the drawer's rows: each closes the drawer before it opens a menu or moves
 * the camera to the origin, and the two player entries then log the click.
 */
using Velmora.Camera;

namespace Velmora.UI.Popups;

/// <summary>The drawer under the menu button.</summary>
public sealed partial class MenuExtendPopup : MenuWithCustomAnimation
{
    public override void OnMenuLoaded() => PanelZoom.GiveTo(this, _panel);

    public void OpenSettings()
    {
        ClosePopup();
        Manager.ShowMenu<SettingsPopup>();
        MainMenuClick.Log("setting", 15);
    }

    public void OnRecenteringClicked()
    {
        ClosePopup();
        MainCamera.Current?.MoveCameraOnPosition(Vector3.Zero);
        MainMenuClick.Log("home", 17);
    }

    public void ClosePopup() => Close();

    private void OpenDebugPanel()
    {
        ClosePopup();
        Manager.ShowMenu<DebugPopup>();
    }
}
