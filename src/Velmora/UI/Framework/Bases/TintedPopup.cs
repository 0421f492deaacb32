namespace Velmora.UI.Menus;

/// <summary>A popup that springs up over the tint. It shows and hides the tint by itself.</summary>
public abstract class TintedPopup : Menu
{
    protected TintedPopup()
    {
        ShowAnimType = HideAnimType = AnimType.Custom;
        PopupManner.GiveTo(this);
    }
}
