/*
 * Keeps the deposit panel in step with _currentDeposit, which the other methods read and which may
 * be null. DepositTapped opens, closes or retargets the panel; a new deposit goes through
 * UpdateDepositWindow, which stores it, rebuilds the ore rows, refreshes upgrades and title, and
 * raises Deposit.OnTapped. While the panel runs, Update refreshes the figures each frame.
 * OnMenuLoaded must have run before a deposit is shown, because it fetches the game state and
 * events.
 */
using Velmora.UI.Popups;

namespace Kelvasse.UI.Menus;

/// <summary>One deposit: its ores, its traveler and its upgrades. Showing a locked deposit is what buys it.</summary>
public sealed partial class DepositMenu : MenuWithCustomAnimation, IOnMenuShowEnded
{
    private readonly List<OreDisplay> _oreDisplayList = [];
    private GameState _gameState = null!;
    private GameEvents _gameEvents = null!;
    private DepositState? _currentDeposit;

    private bool IsOpen => IsActive && !IsHiding;

    public override void OnMenuLoaded()
    {
        base.OnMenuLoaded();
        _gameState = ServiceLocator.Instance.Require<GameState>();
        _gameEvents = ServiceLocator.Instance.Require<GameEvents>();
    }

    public void OnMenuShowEnded()
    {
        if (_currentDeposit is { } deposit)
        {
            _gameEvents.Tutorial.OnOpenDeposit(deposit.Type);
        }
    }

    public void DepositTapped(DepositState currentDeposit)
    {
        // A second tap on the deposit on display closes the panel; a tap on another one only
        // changes its content.
        if (currentDeposit == _currentDeposit && IsOpen)
        {
            MenuService.Current.ToggleMenu<DepositMenu>();

            // A panel that is still sliding in refuses the toggle, and then it needs its deposit.
            _currentDeposit = IsOpen ? currentDeposit : null;
        }
        else
        {
            // The slot hears Deposit.Tapped only while it is enabled, so a panel that is still
            // closed has to tell it directly.
            _placeAstronaut.UpdateImage(currentDeposit);
            UpdateDepositWindow(currentDeposit);
            if (!IsOpen)
            {
                MenuService.Current.ToggleMenu<DepositMenu>();
                var id = currentDeposit.DepositId;
                AnalyticsController.Current?.LogButtonClick($"planet_{id}", "main_menu", id);
            }
        }

        UISoundType.GeneralButton.Play();
    }

    public void MiningRatePurchase() => Buy(_depositUpgradesList[0]);

    public void ShipSpeedPurchase() => Buy(_depositUpgradesList[1]);

    public void CargoPurchase() => Buy(_depositUpgradesList[2]);

    public void NextPurchasedDeposit() => StepThroughDeposits(1);

    public void PreviousPurchasedDeposit() => StepThroughDeposits(-1);

    public void SelectAstronaut()
    {
        if (_currentDeposit is { } deposit)
        {
            var popup = Manager.GetMenu<AstronautSelectPopup>();
            popup.Populate(deposit);
            popup.Open();
        }
    }

    public void UpdateDepositWindow(DepositState depositState)
    {
        _currentDeposit = depositState;
        UpdateAllUpgradeLabels();
        UpdateDisplayList(firstTime: true);
        UpdateTitle();
        _gameEvents.Deposit.OnTapped(depositState);
    }

    public void UpdateTitle()
    {
        // Ids count from 0 and titles from 1: id 0 reads #1. Without a deposit the sum is -1 + 1,
        // so the title reads #0.
        var number = (_currentDeposit?.DepositId ?? -1) + 1;
        _titleText.Bind(() => StaticUtils.SafeFormat(Localization.Translate("RESOURCE DEPOSIT #{0}"), number));
    }

    public void UpdateAllUpgradeLabels()
    {
        if (_currentDeposit is { } deposit)
        {
            foreach (var row in _depositUpgradesList)
            {
                row.Show(deposit, _gameState);
            }
        }
    }

    public void UpdateDisplayList(bool firstTime)
    {
        if (_currentDeposit is not { } deposit)
        {
            return;
        }

        // Rows are rebuilt only for a newly shown deposit, since the number of ores depends on its
        // type. The calls from Update reuse them.
        if (firstTime)
        {
            _oreDisplayList.Clear();
            _oreDisplayContainer.DestroyChildren();
            _oreDisplayList.AddRange(deposit.Type.Ores.Select(_ => OreDisplay.Create(_oreDisplayContainer)));
        }

        for (var i = 0; i < _oreDisplayList.Count; i++)
        {
            _oreDisplayList[i].UpdateDisplayValues(deposit, i, firstTime);
        }
    }

    protected override void OnEnable() => UpdateTitle();

    // The rows watch their own figures, so they follow travelers and boosts without being told.
    protected override void Update()
    {
        UpdateDisplayList(firstTime: false);
        UpdateAllUpgradeLabels();
        _currentDeposit?.overdriveEndTrigger = false;
    }

    private void Buy(DepositUpgrade row)
    {
        if (_currentDeposit is not { } deposit)
        {
            return;
        }

        var stat = row.Stat;
        if (stat.Upgrade(deposit))
        {
            _gameEvents.Tutorial.OnUpgradeDeposit();
            UISoundType.UpgradeDeposit.Play();
            // The level is read after the upgrade and reduced by one, so reaching level 5 is
            // logged as 4.
            AnalyticsController.Current?.LogPlanetUnlock(deposit.Type, stat.AnalyticsType, stat.Level(deposit) - 1);
            row.Celebrate();
        }
        else
        {
            UISoundType.CannotPurchase.Play();
        }

        // Runs after success and failure alike, so the row shows the current level and price
        // without waiting for the next frame.
        row.Show(deposit, _gameState);
    }

    private void StepThroughDeposits(int direction)
    {
        // Leaves when there is no deposit or its id is negative; otherwise start is its index in
        // the list.
        if (_currentDeposit?.DepositId is not (>= 0 and var start))
        {
            return;
        }

        var deposits = _gameState.Deposits;
        // Visits the other deposits once each, nearest first, and wraps round. With 5 deposits,
        // start 1 and direction -1 the order is 0, 4, 3, 2. Adding Count keeps the index from
        // going negative. The query is lazy, so it stops at the first active deposit; if there is
        // none, the panel stays as it is.
        var others = Enumerable.Range(1, deposits.Count - 1)
            .Select(steps => deposits[(start + (steps * direction) + deposits.Count) % deposits.Count]);
        if (others.FirstOrDefault(deposit => deposit.Active) is { } next)
        {
            UpdateDepositWindow(next);
        }
    }
}
