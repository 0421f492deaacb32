using Kelvasse.UI.Menus;
using Velmora.Data.Boosts;

namespace Velmora.UI.Popups;

/// <summary>Waits for the player to tap the deposit that a boost is for.</summary>
public sealed partial class DepositSelectPopup : Menu, IOnMenuLoaded, IDepositChooser
{
    private BoostState? _boostState;

    public DepositSelectPopup() =>
        (ShowAnimType, HideAnimType, AnimDuration) = (AnimType.EaseOutFromRight, AnimType.EaseInFromRight, 0.25f);

    private static Menu? OpenScreen => MenuService.Current.CurrentMenu;

    public void OnMenuLoaded() => ServiceLocator.Instance.RegisterInstance<IDepositChooser>(this);

    public void ChooseDepositFor(BoostState boost)
    {
        Initialize(boost);
        Open();
    }

    public void Initialize(BoostState boostState)
    {
        (_boostState, _image.Sprite, _title.Term) = (boostState, boostState.Type.Image, boostState.Type.Name);
        if (OpenScreen is BoostsMenu)
        {
            MenuService.Current.ToggleMenu<BoostsMenu>();
        }
    }

    /// <returns>False when a waiting boost took the tap.</returns>
    public bool DepositTapped(DepositState deposit)
    {
        if (!IsActive || _boostState is not { } boost || !deposit.Active)
        {
            return true;
        }

        ServiceLocator.Instance.Require<GameState>().SelectedDeposit = deposit;
        ServiceLocator.Instance.Require<GameEvents>().UI.OnBoostTriggered(boost, false);
        _boostState = null;
        Close();
        return false;
    }

    public void ClosePopup()
    {
        _boostState = null;
        Close();
        if (OpenScreen is not BoostsMenu)
        {
            MenuService.Current.ToggleMenu<BoostsMenu>();
        }
    }

    // The banner rests on a sheet that leaves the map in sight, and makes way for any other.
    protected override void Update()
    {
        var isOverLowSheet = OpenScreen is DepositMenu or ResourcesMenu;
        _banner.Active = isOverLowSheet || OpenScreen is null;
        _banner.Rect.AnchoredY = Metrics.BottomBarHeight + Metrics.Gap + (isOverLowSheet ? Metrics.LowSheet : 0);
    }
}
