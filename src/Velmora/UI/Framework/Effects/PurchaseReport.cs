namespace Velmora.UI;

/// <summary>How the screens tell the player what became of a purchase.</summary>
public static class PurchaseReport
{
    /// <summary>Shows the toast and plays the sound of either outcome, and answers <paramref name="wentThrough"/>.</summary>
    public static bool Announce(bool wentThrough, UISoundType successSound)
    {
        var term = wentThrough ? LocalizeTermDefine.Successfully : LocalizeTermDefine.ResourceNotEnough;
        NoticeText.ShowMessage(term, errorMessage: !wentThrough);
        (wentThrough ? successSound : UISoundType.CannotPurchase).Play();
        return wentThrough;
    }
}
