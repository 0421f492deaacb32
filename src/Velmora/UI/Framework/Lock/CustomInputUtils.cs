using Velmora.Lock;

namespace Velmora.UI;

/// <summary>The rule that joins the UI lock and its white list.</summary>
public static class CustomInputUtils
{
    public static bool CanInteractWithThisButton(Node? currentButtonObject) =>
        !UILockSystem.IsHeld || currentButtonObject?.Get<UIEventWhiteListObject>()?.ShouldBeClickable() == true;
}
