/*
 * Decides what a mission's button does, from the type of its objective. Deposit and ore missions
 * move the camera through FlyTo, others open a menu, and the currency and planet value missions
 * only show a hint. OnDoAction reads the mission that Initialize stored, and does nothing when
 * there is none.
 */
using Kelvasse.UI.Menus;
using Velmora.Camera;
using Velmora.Data.Missions.Objectives;
using Velmora.Data.Research;

namespace Velmora.UI;

public sealed partial class Quest
{
    /// <summary>
    /// Also true while no mission is set, since null is not a HaveResourceData.
    /// </summary>
    private bool HasAction => _mission?.Mission.Objective is not HaveResourceData;

    /// <summary>Takes the player to where the mission can be done, or says how it is done.</summary>
    public void OnDoAction()
    {
        switch (_mission?.Mission.Objective)
        {
            case BuyDepositData buy:
                // An objective without a deposit type accepts any deposit not yet active. The
                // popup closes only if one was found.
                if (FlyTo(deposit => !deposit.Active && (buy.Deposit is null || deposit.Type == buy.Deposit)))
                {
                    popup.Close();
                }

                break;
            case DiscoverResourceData discover:
                FlyToSourceOf(discover.Resource);
                break;
            // The cases for ore and alloy must stay above the plain ObtainResourceData case, which
            // sends whatever is left to the crafter.
            case ObtainResourceData { Resource: OreData ore }:
                FlyToSourceOf(ore);
                break;
            case ObtainResourceData { Resource: AlloyData }:
                OpenProduction(state.Smelter, tab: 0);
                break;
            case ObtainResourceData:
                OpenProduction(state.Crafter, tab: 1);
                break;
            case HaveSoftCurrencyData or ObtainSoftCurrencyData:
                NoticeText.ShowMessage(LocalizeTermDefine.SoftCurrencyHint);
                break;
            case PlanetValueData:
                NoticeText.ShowMessage(LocalizeTermDefine.PlanetValueHint);
                break;
            case ResearchNodeData research:
                Open<ResearchMenu>().OnChangeTabClicked(research.Research is Explorer ? 1 : 0);
                break;
            case UpgradeShipSpeedData:
                FlyTo(deposit => deposit.Active);
                break;
            case UseBoostData:
                Open<BoostsMenu>();
                break;
        }
    }

    private static T Open<T>()
        where T : Menu
    {
        MenuService.Current.ToggleMenu<T>();
        return MenuService.Current.GetMenu<T>();
    }

    /// <summary>
    /// The tabs are those of ProductionMenu: 0 for smelting, 1 for crafting. TabPressed remembers
    /// the tab if the menu is not active yet.
    /// </summary>
    private static void OpenProduction(bool isOwned, int tab)
    {
        if (isOwned)
        {
            MenuService.Current.ToggleMenu<ProductionMenu>(menu => menu.TabPressed(tab));
        }
        else
        {
            NoticeText.ShowMessage(LocalizeTermDefine.UnlockSmelterOrCrafterFirst);
        }
    }

    /// <summary>
    /// Compares names, so the mission's resource and the deposit's ore need not be the same object.
    /// </summary>
    private void FlyToSourceOf(IngredientData resource) =>
        FlyTo(deposit => deposit.Type.Ores.Exists(yield => yield.Ore.Name == resource.Name));

    /// <summary>
    /// Takes the first match in list order. The result says whether a deposit matched, even if
    /// there is no current camera to move.
    /// </summary>
    private bool FlyTo(Predicate<DepositState> isWanted)
    {
        if (state.Deposits.Find(isWanted) is not { } deposit)
        {
            return false;
        }

        MainCamera.Current?.MoveCameraOnPosition(deposit.Position);
        return true;
    }
}
