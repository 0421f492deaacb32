namespace Velmora.UI.Popups;

/// <summary>Asks for a line of text.</summary>
public sealed partial class MessagePopup : TintedPopup
{
    public void ShowMessage(string title, string message, Action<string> okCallback) => Open();
}
