namespace Velmora.UI.Menus;

/// <summary>Where crates are bought and opened, one panel at a time.</summary>
public sealed partial class CratesMenu : MenuWithCustomAnimation, IOnMenuShowStarted, IOnMenuHideEnded
{
    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private readonly GameEvents _gameEvents = ServiceLocator.Instance.Require<GameEvents>();
    private int _currentCrateIndex = -1;
    private bool _isSwitchingAnimationRunning;

    public Crate CurrentCrate => _crates[_currentCrateIndex];

    // A card that waits for its claim holds the screen on its panel, as the opening itself does.
    private bool IsBusy => _isSwitchingAnimationRunning || IsOpenCrateAnimationRunning() || _gameState.UnclaimedPrize is not null;

    public bool IsOpenCrateAnimationRunning() => Array.Exists(_crates, crate => crate.IsOpeningAnimationRunning);

    public void SwitchToCrate(int crateIndex) => OpenCrate(crateIndex);

    public void OpenCrate(int newIndex)
    {
        if (newIndex != _currentCrateIndex && !IsBusy)
        {
            ShowPanel(newIndex);
        }
    }

    /// <param name="leftOrRight">True for a swipe to the left, which brings the next crate.</param>
    public void OnSwipe(bool leftOrRight) =>
        OpenCrate((_currentCrateIndex + _crates.Length + (leftOrRight ? 1 : -1)) % _crates.Length);

    public void OpenDropRate()
    {
        CurrentCrate.ToggleDropRate(true);
        var rarity = _gameState.Config.Crates[_currentCrateIndex].Rarity;
        AnalyticsController.Current?.LogButtonClick("infomation", "crate", (int)rarity);
    }

    public void CloseMenu()
    {
        if (Array.Find(_crates, crate => crate.IsDropRateOpen) is { } showingDeck)
        {
            showingDeck.HideDropRate();
        }
        else
        {
            MenuService.Current.ToggleMenu<CratesMenu>();
        }
    }

    public void OnMenuShowStarted()
    {
        Array.ForEach(_crates, crate => crate.ReInitialize());
        _gameEvents.UI.OnShowRank(false);
    }

    public void OnMenuHideEnded() => _gameEvents.UI.OnShowRank(true);

    protected override void OnCreate()
    {
        // A prize whose crate has left the table is still owed, and the last panel pays it.
        var prize = _gameState.UnclaimedPrize;
        prize?.Crate = Math.Min(prize.Crate, _crates.Length - 1);
        foreach (var (crate, data) in _crates.Zip(_gameState.Config.Crates))
        {
            crate.Initialize(data);
        }

        ShowPanel(prize?.Crate ?? 0);
        _swipeDetector.LeftSwipeDetected += () => OnSwipe(true);
        _swipeDetector.RightSwipeDetected += () => OnSwipe(false);
    }

    private void ShowPanel(int index)
    {
        UISoundType.SwitchCategory.Play();
        _isSwitchingAnimationRunning = true;
        var change = new Sequence(Node);
        if (_currentCrateIndex >= 0)
        {
            change.Append(CurrentCrate.Hide());
        }

        change.AppendCallback(() => _isSwitchingAnimationRunning = false).Append(_crates[index].Show());
        _toggles.Selected = _currentCrateIndex = index;
    }
}
