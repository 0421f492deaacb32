namespace Velmora.UI.Popups;

/// <summary>Asks for a rating at a few early ranks, until the player agrees.</summary>
public sealed partial class RateMePopup : TintedPopup
{
    private readonly GameState _state = ServiceLocator.Instance.Require<GameState>();

    public void ButtonYes()
    {
        Answer("yes");
        _state.ShowRateMe = false;
        SettingsPopup.OpenLink(ServiceLocator.Instance.Require<AppSettings>().StoreUrl);
    }

    public void ButtonNo() => Answer("no");

    private void Answer(string reply)
    {
        AnalyticsController.Current?.LogRateEvent(reply, _state.Rank);
        UISoundType.ConfirmButtom.Play();
        Close();
    }
}
