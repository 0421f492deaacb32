/*
 * Keeps one resource's row up to date and sells from it. Bind ties the row to an item; after that,
 * UpdateDisplayValues is meant to be called again and again, and rewrites the texts only when
 * value or amount has changed. Moving the slider fixes a number of whole units, which SliderAmount
 * turns into what can be sold now. A sale pays the wallet, takes the units from the item and puts
 * the slider back to full.
 */
namespace Velmora.UI;

/// <summary>An owned resource, with a slider to sell a share of it and a switch to sell all of it as it arrives.</summary>
public sealed partial class ItemDisplay : Component
{
    /// <summary>
    /// Starts at a number no stock has, so that the first update writes the text even for an amount
    /// of zero.
    /// </summary>
    private double _lastAmount = -1;
    private double _lastValue = -1;
    /// <summary>
    /// A number of units, not a share: with 5 of 10 chosen, it stays 5 when the stock grows to 20,
    /// until the slider is moved.
    /// </summary>
    private double _lastSliderAmount;

    public IResourceItem Item { get; private set; } = null!;

    public bool CanSell => Item.Amount > 0;

    /// <summary>Everything at a full slider; otherwise the whole units chosen, or as many as are still there.</summary>
    public double SliderAmount => _slider.Value == 1 ? Item.Amount : Math.Min(_lastSliderAmount, Math.Floor(Item.Amount));

    private static ResourcesEvents Events => ServiceLocator.Instance.Require<GameEvents>().Resources;

    /// <summary>
    /// A recipe slot with no recipe chosen has nothing to show; its row is hidden and its updates
    /// are skipped.
    /// </summary>
    private bool IsKnown => Item is not ResourceRecipeState { Recipe: null };

    public static void PlaySound() => UISoundType.SelectResource.Play(stopOnSceneChange: false);

    public void Bind(IResourceItem item)
    {
        Item = item;
        Node.Active = IsKnown;
        if (IsKnown)
        {
            _icon.Sprite = _unitIcon.Sprite = item.Image;
            _name.Term = item.Name;
            NameControls(item.Asset.AssetName);
            ResetSlider();
            UpdateDisplayValues();
        }
    }

    public void OnSliderChanged(float value)
    {
        // Thousandths in single precision, so that 0.7 of 10 is 7 and not a hair less.
        _lastSliderAmount = Math.Truncate(Item.Amount * (_slider.Value * 1000f) / 1000);
        // At a full slider the chosen amount is the stock, which the row already shows.
        _sliderValue.Node.Active = _slider.Value < 1;
        ShowSale();
    }

    public void UpdateDisplayValues()
    {
        if (!IsKnown)
        {
            return;
        }

        (_sellButton.Interactable, _autoSell.IsOn) = (CanSell, Item.Auto);
        if (Item.Value != _lastValue)
        {
            _lastValue = Item.Value;
            _pricePerOne.Text = $"{DisplayFormat.DisplayCost_ResourceMenu(_lastValue)} <color=white>/</color>";
            ShowSale();
        }

        if (Item.Amount != _lastAmount)
        {
            _lastAmount = Item.Amount;
            _sliderMax.Write($"{DisplayFormat.ShortenFloored(_lastAmount)}");
            ShowSale();
        }
    }

    public void SellButtonPressed() => Sell(SliderAmount);

    public void Sell(double sellAmount)
    {
        Events.OnSell(Item);
        // Never more than the stock, whatever the caller asks for; cash is then worked out from
        // what is really sold, so 8 asked of 5 pays for 5.
        var sold = Math.Min(sellAmount, Item.Amount);
        var cash = Item.Value * sold;
        ServiceLocator.Instance.Require<GameState>().Wallet.Gain(cash, runCollectAnim: true);
        AnalyticsController.Current?.LogResource("earn", "currency", "cash", (long)cash, "sell_resource", Item.Name);
        UISoundType.SellResources.Play();
        AnalyticsController.Current?.LogResource("sell", Item, Item.Name, (long)sold, "resource_menu", Item.Name);
        Item.Amount -= sold;
        // Comes after the stock is reduced, since the slider's amount is counted from what is
        // left.
        ResetSlider();
        UpdateDisplayValues();
        _icon.Node.Pop();
    }

    public void OnAutoSellTogglePressed()
    {
        // Flips the item and not the switch; the next UpdateDisplayValues sets the switch from the
        // item.
        Item.Auto = !Item.Auto;
        ResetSlider();
        PlaySound();
        Events.OnAuto(Item);
    }

    /// <summary>
    /// Calls the handler itself, so amount and labels are renewed even if the slider already stood
    /// at 1. With 10.6 in stock the units are 10, but a full slider still sells 10.6.
    /// </summary>
    private void ResetSlider() => OnSliderChanged(_slider.Value = 1);

    private void ShowSale()
    {
        _sliderValue.Write($"{DisplayFormat.ShortenFloored(SliderAmount)}");
        _totalSellPrice.Write($"{DisplayFormat.GreenDollar}{DisplayFormat.Shorten(SliderAmount * Item.Value)}");
    }
}
