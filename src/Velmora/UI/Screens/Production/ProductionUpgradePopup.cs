/*
 * Shows one machine's speed level with the price of the next, and passes a purchase on to
 * ProductionMenu. Populate fills the popup for the chosen tab and keeps the price and the close
 * callback; Upgrade then asks the menu to buy. While enabled, the popup listens for hard currency
 * changes, and UpdateState marks the price as affordable or not.
 */
using System.Globalization;

namespace Velmora.UI.Popups;

/// <summary>Sells the next speed level of the smelter or the crafter.</summary>
public sealed partial class ProductionUpgradePopup : TintedPopup, IOnMenuHideStarted
{
    private readonly WalletState _wallet = ServiceLocator.Instance.Require<GameState>().Wallet;
    private readonly GameEvents _events = ServiceLocator.Instance.Require<GameEvents>();
    private bool _isSmelter;
    private int _price;
    private Action? _onClose;

    public static string GetTitle(bool smelter) => Localization.Translate(smelter ? "Refinery" : "Constructor");

    public static string GetDescription(bool smelter) =>
        Localization.Translate(smelter ? "Refinery Speed:" : "Constructor Speed:");

    /// <summary>
    /// Tab 0 is the smelter and any other index the crafter. The price is kept so that UpdateState
    /// can compare it again when the wallet changes.
    /// </summary>
    public void Populate(int tabSelected, int currentLevel, float currentSpeed, float upgradeSpeed, int cost, Action? onClose)
    {
        (_isSmelter, _price, _onClose) = (tabSelected == 0, cost, onClose);
        _picture.Sprite = Icons.Named(_isSmelter ? "research/smelter" : "research/crafter");
        _level.Text = currentLevel.ToString(CultureInfo.CurrentCulture);
        _cost.Label.Text = cost.ToString(CultureInfo.CurrentCulture);
        CustomUpdateLocalizedText(currentSpeed, upgradeSpeed);
        UpdateState();
    }

    public void Upgrade()
    {
        // The level label tells whether the purchase went through: the picture pops only if the
        // menu call has changed the text by the time it returns, as from "4" to "5".
        var before = _level.Text;
        Manager.GetMenu<ProductionMenu>().UpgradeLevelPressed();
        if (_level.Text != before)
        {
            _picture.Node.Pop();
        }
    }

    public void ClosePopup()
    {
        UISoundType.Back.Play();
        Close();
    }

    /// <summary>
    /// The callback is kept after it runs, so each start of hiding invokes it until Populate
    /// replaces it.
    /// </summary>
    public void OnMenuHideStarted() => _onClose?.Invoke();

    public void UpdateState() => _cost.Affordable = _wallet.CanSpendHC(_price);

    public void CustomUpdateLocalizedText(float currentSpeed, float upgradeSpeed)
    {
        // Both lambdas read _isSmelter when they run, but the speeds are those of this call, so
        // new speeds need a new call. Speeds of 1.5 and 0.25 read as 1.50 and +0.25.
        _title.Bind(() => GetTitle(_isSmelter));
        _description.Bind(() => $"{GetDescription(_isSmelter)} {currentSpeed:F2} <color=green>+{upgradeSpeed:F2}</color>");
    }

    public void OnHardCurrencyChange(float delta, bool runCollectAnim) => UpdateState();

    protected override void OnEnable() => _events.Wallet.HardCurrencyChanged += OnHardCurrencyChange;

    protected override void OnDisable() => _events.Wallet.HardCurrencyChanged -= OnHardCurrencyChange;
}
