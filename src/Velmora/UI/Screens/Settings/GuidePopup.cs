/*
 * Reports the opened guide to the tutorial events, and closes it with the back sound.
 */
namespace Velmora.UI.Popups;

/// <summary>Explains the game and its controls.</summary>
public sealed partial class GuidePopup : TintedPopup, IOnMenuShowEnded
{
    public void OnMenuShowEnded() => ServiceLocator.Instance.Require<GameEvents>().Tutorial.OnOpenMenu(this);

    public void ClosePopup()
    {
        UISoundType.Back.Play();
        Close();
    }
}
