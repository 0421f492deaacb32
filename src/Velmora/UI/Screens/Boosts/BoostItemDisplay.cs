/*
 * Keeps one boost's row in step with the boost's state. Initialize binds the boost, fills in the
 * fixed content and listens for the removal of ads; after that, Update calls Refresh each frame,
 * which reads the state again and decides what the buttons show. Clicks go out as requests through
 * the extension members of BoostState, and their effect comes back through a later Refresh.
 */
using Velmora.Data.Boosts;

namespace Velmora.UI;

/// <summary>One boost's row: what it does, and a button for each way to pay for it.</summary>
public sealed partial class BoostItemDisplay : Component
{
    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private readonly StoreEvents _storeEvents = ServiceLocator.Instance.Require<GameEvents>().Store;
    /// <summary>
    /// No idle time of zero or more equals -1, so the first pass writes the text and the bar.
    /// </summary>
    private float _shownIdleTime = -1;

    public BoostState Boost { get; private set; } = null!;

    public void Initialize(BoostState boost)
    {
        Boost = boost;
        _image.Sprite = boost.Type.Image;
        _budget.Active = boost.Type is IdleTimeBoost;

        // The ad button goes while the boost runs, and the rows below must not move up under the player's finger.
        Node.MinHeight(boost.Type is ProductionBoost ? TwoButtonsHigh : OneButtonHigh);
        NameControls(boost.Type.AssetName);
        CustomUpdateLocalizedText();
        Refresh();
        _storeEvents.RemoveAdsPurchased += RemoveAdsPurchased;
    }

    public void RemoveAdsPurchased()
    {
        _boostBtnFree.ShowFree();
        // Ends its own subscription, so the row reacts to the purchase once.
        _storeEvents.RemoveAdsPurchased -= RemoveAdsPurchased;
    }

    public void ShowRelicIcon(bool show) => _boostBtnHC.ShowIcon(show ? Icons.Dizivov : null);

    public void CustomUpdateLocalizedText()
    {
        _title.Term = Boost.Type.Name;
        _description.Bind(() => Boost.Type.Description);
    }

    public void OnClickActivateBoost()
    {
        // For an idle-time boost the request succeeds without a check of funds.
        if (Boost.RequestActivation() && Boost.Type is IdleTimeBoost)
        {
            // Stops a second tap until the next Refresh, which sets this again from whether an ad
            // is ready.
            _boostBtnHC.Interactable = false;
        }
    }

    public void OnClickActivateSecondButton() => Boost.RequestSecondButton();

    public void OnClickFreeBoost() => Boost.RequestForAd();

    // The cash boost's description holds a sum, which has grown since the screen was last open.
    protected override void OnEnable() => CustomUpdateLocalizedText();

    protected override void Update() => Refresh();

    /// <summary>
    /// Removing a handler that is already gone does nothing, so this may follow RemoveAdsPurchased.
    /// </summary>
    protected override void OnDestroy() => _storeEvents.RemoveAdsPurchased -= RemoveAdsPurchased;

    private void Refresh()
    {
        _runningOutline.Enabled = Boost.Active;
        // Holds for the boosts handled below, except that ShowIdleTime replaces it with a rule of
        // its own.
        _boostBtnHC.Interactable = !Boost.Active;
        if (Boost.Type is IdleTimeBoost idle)
        {
            ShowIdleTime(idle);
        }
        else if (Boost.Active)
        {
            _boostBtnHC.ShowRunning(Boost);
        }
        else
        {
            _boostBtnHC.ShowCost(Boost);
        }

        // Only a production boost that is not running can be paid for here by ad.
        _boostBtnFree.Node.Active = Boost is { Type: ProductionBoost, Active: false };
        if (_boostBtnFree.Node.Active)
        {
            _boostBtnFree.ShowAdOffer(Boost);
        }
    }

    private void ShowIdleTime(IdleTimeBoost idle)
    {
        // With ads removed the button works at any time; otherwise it shows "Loading..." until an
        // ad is ready.
        _boostBtnHC.Interactable = _gameState.RemoveAds || BoostAd.IsReady;
        if (_boostBtnHC.Interactable)
        {
            _boostBtnHC.ShowFree();
        }
        else
        {
            _boostBtnHC.ShowLoading();
        }

        _boostBtnIdleTime.ShowCost(Boost);
        // This runs every frame, so the text is formatted only after a change. An idle time of 2
        // with a maximum of 8 fills a quarter of the bar.
        if (_shownIdleTime != _gameState.IdleTime)
        {
            _shownIdleTime = _gameState.IdleTime;
            _upgradeImageText.Text = TimeSpan.FromHours(_shownIdleTime).FormatString();
            _fillImage.FillAmount = _shownIdleTime / idle.MaxIdleTime;
        }
    }
}
