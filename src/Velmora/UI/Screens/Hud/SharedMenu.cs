/*
 * Runs the heads-up display around the map and reacts to rank, wallet and tutorial state.
 * OnMenuLoaded registers the menu and waits for the MenuService; only then does OnMenusReady
 * subscribe to events, set the rank, show the bars and start the ad offers. UpdateRankLevelUI is
 * the common path for start-up and for a new rank, and refreshes the crate and missions buttons
 * too. Methods that react to taps open or toggle other menus and log the click.
 */
using System.Collections;
using Kelvasse.UI.Menus;
using Velmora.Lock;
using Velmora.UI.Popups;

namespace Velmora.UI.Menus;

/// <summary>The heads-up display: the balances, the rank, the way to the missions and the bottom bar.</summary>
public sealed partial class SharedMenu : Menu, IOnMenuLoaded, IOnMenuShowStarted, IOnSharedMenuOnTop, IQuestButton
{
    private const float RankShownY = -108;
    private const float RankHiddenY = 200;
    private const float RateMeDelay = 3;
    private const int DizivovTab = 2;
    private const int ScienceTab = 4;
    private const int CrateBadgeDizivov = 3;

    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private readonly GameEvents _gameEvents = ServiceLocator.Instance.Require<GameEvents>();

    public SharedMenu() => IsGoBackEnabled = false;

    public Node IntroductionSequence { get; } = Introduction.Create();

    private GameConfig GameConfig => _gameState.Config;

    private bool AreCratesUnlocked => _gameState.Rank >= GameConfig.CratesLevelRequire;

    /// <summary>
    /// True only if there is a first tutorial and it is incomplete; an empty list gives false.
    /// </summary>
    private bool IsFirstTutorialWaiting => _gameState.Tutorials is [{ IsComplete: false }, ..];

    public void OnMenuLoaded()
    {
        DebugButton?.Active = false;
        ServiceLocator.Instance.RegisterInstance<IQuestButton>(this);
        // OnMenusReady looks up QuestPopup and places a node next to it, so it must not run before
        // the menu service is there.
        ServiceLocator.Instance.WaitForService<MenuService>(_ => OnMenusReady());
    }

    /// <summary>
    /// Sets the lock one way or the other each time the menu starts to show, so a lock taken for
    /// the first tutorial is released on the first showing after that tutorial is complete.
    /// </summary>
    public void OnMenuShowStarted()
    {
        var uiLock = ServiceLocator.Instance.Require<UILockSystem>();
        _ = IsFirstTutorialWaiting ? uiLock.Lock() : uiLock.Unlock();
    }

    public void OnSharedMenuOnTop() => _gameEvents.Tutorial.OnSharedMenuOnTop();

    /// <summary>
    /// Pass true for a newly gained rank, which adds the fanfare and the notice about missions;
    /// false only brings the display in line with the state, as at start-up.
    /// </summary>
    public void UpdateRankLevelUI(bool isVFXShow)
    {
        if (isVFXShow)
        {
            _objRankUpVFX.Play(_gameState.Rank);
            StartCoroutine(ExplainMissingMissions());
        }

        UISoundType.GeneralButton.Play();
        _rankLevel.Bind(() => RankUpCelebration.RankText(_gameState.Rank));
        ActiveCrateButton(AreCratesUnlocked);
        // The rating is asked for only while the rank is 4, 7 or 11 and ShowRateMe is set; at rank
        // 5, for example, nothing is started.
        if (_gameState is { ShowRateMe: true, Rank: 4 or 7 or 11 })
        {
            StartCoroutine(AskForRating());
        }

        UpdateQuestButtonUI();
    }

    public void OnRankUpDebug() => UpdateRankLevelUI(false);

    /// <summary>
    /// While missions are locked, the popup is hidden and the button cannot be used, but its impact
    /// effect is enabled and holds the message that explains why.
    /// </summary>
    public void UpdateQuestButtonUI()
    {
        var isLocked = _gameState.IsPlanetaryLockQuest;
        if (isLocked)
        {
            Manager.HideMenu<QuestPopup>();
        }

        (_questButton.Interactable, _btnQuestImpactEffect.Enabled) = (!isLocked, isLocked);
        _btnQuestImpactEffect.DisableMessageKey = QuestPopup.WhyThereAreNoMissions(_gameState);
    }

    /// <summary>
    /// Does nothing once the top bar is active, so repeated calls do not restart the slide.
    /// </summary>
    public void ShowTopAndBottomBars()
    {
        if (_topBar.Active)
        {
            return;
        }

        // One whole canvas height is the starting distance, which puts the bars outside the view:
        // on a canvas 1920 high, the top bar comes from +1920 and the bottom bar from -1920, both
        // ending at 0.
        var canvasHeight = Manager.Canvas.Node.Rect.Size.Y;
        SlideIn(_topBar, canvasHeight);
        SlideIn(_bottomBar.Node, -canvasHeight);
        ActiveCrateButton(AreCratesUnlocked);

        static void SlideIn(Node bar, float from)
        {
            bar.Active = true;
            bar.KillTweens();
            bar.Rect.AnchoredY = from;
            bar.Rect.TweenAnchoredY(0, 0.5f).SetEase(Ease.OutSine);
        }
    }

    public void FadeInBtn() => _questButtonFade.TweenAlpha(1, 2);

    public void UpdateSpecialOfferIndicator(int number) =>
        (_specialOffersIndicatorText.Text, _specialOffersIndicator.Active) = ($"{number}", number > 0);

    public void OnTapQuest()
    {
        // Toggle first, then ask: the popup is open afterwards only if this tap opened it, so
        // closing it is not logged.
        MenuService.Current.ToggleMenu<QuestPopup>();
        if (Manager.GetMenu<QuestPopup>().IsQuestOpen)
        {
            MainMenuClick.Log("mission", 16);
        }
    }

    public void OpenExtendMenu() => Manager.ShowMenu<MenuExtendPopup>();

    public void OpenStoreFromSoftCurrency() => ToggleStore(tab: null, "more_cash", 3);

    public void OpenStoreFromHardCurrency() => ToggleStore(DizivovTab, "more_dizivov", 4);

    public void OpenStoreFromSciencePointsCurrency() => ToggleStore(ScienceTab, "more_science_point", 5);

    /// <summary>
    /// The crates badge also depends on the Dizivov balance and an unclaimed prize, so it is
    /// checked every frame, but reported only when the answer differs from the raised state. With
    /// no free crate and no prize, a balance of 3 leaves it off and 4 turns it on.
    /// </summary>
    protected override void Update()
    {
        var hasCrateToOpen = _gameState.Wallet.HardCurrency > CrateBadgeDizivov
            || _gameState.FreeCommonCrates > 0
            || _gameState.UnclaimedPrize is not null;
        if (_gameEvents.Badge.IsRaised(eBadge.CratesFree) != hasCrateToOpen)
        {
            _gameEvents.Badge.OnBadgeChanged(eBadge.CratesFree, hasCrateToOpen);
        }
    }

    /// <summary>
    /// Removing a handler that was never added does nothing in C#, so this also holds if the menu
    /// is destroyed before OnMenusReady has run.
    /// </summary>
    protected override void OnDestroy()
    {
        _gameEvents.Wallet.SoftCurrencyChanged -= OnSoftCurrencyChanged;
        _gameEvents.Wallet.HardCurrencyChanged -= OnHardCurrencyChanged;
        _gameEvents.Wallet.ScienceCurrencyChanged -= OnScienceCurrencyChanged;
        _gameEvents.UI.ShowRank -= UI_ShowRank;
        base.OnDestroy();
    }

    private void OnMenusReady()
    {
        _gameEvents.Wallet.SoftCurrencyChanged += OnSoftCurrencyChanged;
        _gameEvents.Wallet.HardCurrencyChanged += OnHardCurrencyChanged;
        _gameEvents.Wallet.ScienceCurrencyChanged += OnScienceCurrencyChanged;
        _gameEvents.UI.ShowRank += UI_ShowRank;

        // In the missions' layer, so that it plays over the popup that set it off.
        Manager.GetMenu<QuestPopup>().Node.Parent!.AddChild(_objRankUpVFX.Node);
        UpdateRankLevelUI(false);

        if (!IsFirstTutorialWaiting)
        {
            ShowTopAndBottomBars();
            // Has to precede UpdateSettings, which reads this flag: cleared, the missions button
            // is visible at once; still set, it stays transparent until FadeInBtn.
            _gameState.ShowIntroduction = false;
        }

        UpdateSettings();
        StartCoroutine(CheckForOffers());
    }

    // The missions button stays out of sight until the introduction fades it in.
    private void UpdateSettings() => _questButtonFade.Alpha = _gameState.ShowIntroduction ? 0 : 1;

    /// <summary>
    /// Stops a slide in progress before starting the next, so quick changes do not pull against
    /// each other. Hiding moves the panel up by 308, from -108 to 200.
    /// </summary>
    private void UI_ShowRank(bool isShow)
    {
        _rectRank.Node.KillTweens();
        _rectRank.TweenAnchoredY(isShow ? RankShownY : RankHiddenY, 0.3f);
    }

    private void ActiveCrateButton(bool isUnlocked)
    {
        _bottomBar.UpdateCrateButton(isUnlocked);
        if (isUnlocked)
        {
            _gameEvents.Badge.OnBadgeChanged(eBadge.CratesFree, _gameState.FreeCommonCrates > 0);
            _gameEvents.Badge.OnBadgeChanged(eBadge.CratesAdsFree, _gameState.IsCrateAdsAvailable());
        }
    }

    /// <summary>
    /// The open state is read before the toggle at the end changes it. Only an opening tap selects
    /// a tab and is logged; a tap that closes the store does neither. A null tab leaves the store's
    /// selection alone.
    /// </summary>
    private void ToggleStore(int? tab, string clickName, int clickId)
    {
        var store = Manager.GetMenu<StoreMenu>();
        if (!store.IsStoreOpen)
        {
            if (tab is { } index)
            {
                store.OnChangeTabClicked(index);
            }

            MainMenuClick.Log(clickName, clickId);
        }

        MenuService.Current.ToggleMenu<StoreMenu>();
    }

    // Otherwise the missions would close and their button turn grey without a word.
    private IEnumerator ExplainMissingMissions()
    {
        // Play has already activated the node when this coroutine starts, so the wait lasts until
        // End hides it, by a tap or at the end of the animation.
        yield return Wait.Until(() => !_objRankUpVFX.Node.Active);
        if (_gameState.IsPlanetaryLockQuest)
        {
            NoticeText.ShowMessage(QuestPopup.WhyThereAreNoMissions(_gameState));
        }
    }

    private IEnumerator AskForRating()
    {
        // The delay comes first and the lock is checked after it, so a lock taken during those
        // three seconds still holds the popup back.
        yield return Wait.Seconds(RateMeDelay);

        // Under a tutorial's lock it could not be answered.
        yield return Wait.Until(() => !UILockSystem.IsHeld);
        Manager.ShowMenu<RateMePopup>();
    }
}
