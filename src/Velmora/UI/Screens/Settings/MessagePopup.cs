namespace Velmora.UI.Popups;

/// <summary>Asks for a line of text.</summary>
public sealed partial class MessagePopup : TintedPopup
{
    private Action<string>? _okCallback;

    /// <param name="title">Shown as it is, like the message: neither is a term.</param>
    public void ShowMessage(string title, string message, Action<string> okCallback)
    {
        (_lblTitle.Text, _lblMessage.Text, _input.Text, _okCallback) = (title, message, "", okCallback);
        Open();
    }

    // Closed first, so that the callback may ask the next question.
    public void OnOkButtonClicked()
    {
        Close();
        _okCallback?.Invoke(_input.Text);
    }
}
