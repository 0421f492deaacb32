using System.Collections;
using Velmora.Store;
using Velmora.Tutorial;

namespace Velmora.UI.Popups;

/// <summary>Presents the bundle whose offer has just opened, until it is taken, turned down or over.</summary>
public sealed partial class PopupIAPOffer : TintedPopup, IOnMenuShowStarted
{
    private PackageState? _packageState;
    private TutorialMenu? _tutorialMenu;
    private Coroutine? _autoClose;
    private bool _isClosing = true;

    private StoreEvents StoreEvents => field ??= ServiceLocator.Instance.Require<GameEvents>().Store;

    /// <summary>Shows the offer when its turn comes: after the welcome back, and not at all during a tutorial.</summary>
    public void Populate(PackageState packageState)
    {
        _packageState = packageState;
        Manager.StartCoroutine(AwaitTurn());
    }

    public void ShowPopup()
    {
        if (_packageState is not null)
        {
            Open();
        }
    }

    // Also when the popup comes back from under another, which ended its routines while the offer ran on.
    public void OnMenuShowStarted()
    {
        if (_packageState is null)
        {
            return;
        }

        var seconds = _package.InitOfferPopup(_packageState, ServiceLocator.Instance.Require<StoreSystem>());
        _tutorialMenu = Manager.GetMenu<TutorialMenu>();
        StopListening();
        StoreEvents.FinishedPurchaseAttempt += ClosePopup;
        StoreEvents.PurchasedOnline += ClosePopup;
        _package.ActivateCountdown(true);
        _package.AddListeners();
        _isClosing = false;
        _autoClose?.Stop();
        _autoClose = StartCoroutine(AutoClose(seconds));
    }

    public void ClosePopup()
    {
        if (!_isClosing)
        {
            _isClosing = true;
            StopListening();
            Close();
        }
    }

    public void ClosePopupWithSound()
    {
        UISoundType.Back.Play();
        ClosePopup();
    }

    public IEnumerator AutoClose(float autoCloseTime)
    {
        // Game time stands still while the player is away, but the offer runs out all the same.
        var timeUp = Wait.Seconds(autoCloseTime);
        yield return Wait.Until(() => timeUp.IsDone || !_package.PackageState.IsOfferActivating());
        ClosePopup();
    }

    protected override void Update()
    {
        if (_tutorialMenu is { IsActive: true })
        {
            ClosePopup();
        }
    }

    protected override void OnDestroy() => StopListening();

    private IEnumerator AwaitTurn()
    {
        var services = ServiceLocator.Instance;
        yield return Wait.Until(() => services.HasService<TutorialSystem>());
        if (services.Require<TutorialSystem>().IsPLayingTut)
        {
            yield break;
        }

        if (Manager.GetMenu<WelcomeBackPopup>() is { IsActive: true } welcome)
        {
            welcome.SetShowOfferPopup();
        }
        else
        {
            ShowPopup();
        }
    }

    private void StopListening()
    {
        StoreEvents.FinishedPurchaseAttempt -= ClosePopup;
        StoreEvents.PurchasedOnline -= ClosePopup;
        _package.RemoveListeners();
    }
}
