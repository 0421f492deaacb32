using Kelvasse.UI.Menus;
using Velmora.UI.Popups;
using Velmora.View;

namespace Velmora.UI.Menus;

/// <summary>What each hand points at. Controls are named as in their screens' templates.</summary>
public static class HandTargets
{
    private static readonly string[] Upgrades = ["Upgrade Mining Rate", "Upgrade Ship Speed", "Upgrade Cargo"];

    private static GameView World => ServiceLocator.Instance.Require<GameView>();

    /// <param name="position">Which of a trio of hands.</param>
    public static HandTarget Of(PressIndicatorType type, int position, GameState state) => type switch
    {
        PressIndicatorType.FirstDeposit => new WorldTarget(() => World.GetDepositGameObject(state.Deposits[0])),
        PressIndicatorType.MotherShip => new WorldTarget(World.GetShipGameObject),
        PressIndicatorType.UpgradeDeposit => In<DepositMenu>(Upgrades[position]),
        PressIndicatorType.ShowDepositStats => In<DepositMenu>("Deposit ores"),
        PressIndicatorType.SelectAstronautCardForDeposit => In<DepositMenu>("Traveler slot"),
        PressIndicatorType.AssignAstronaut => In<AstronautSelectPopup>($"Choose {state.Config.Astronauts[0].AssetName}"),

        // A row needs no selecting before it is sold.
        PressIndicatorType.SellOreSelect or PressIndicatorType.SellOreSell =>
            In<ResourcesMenu>($"Sell {state.Config.Ores[0].AssetName}"),
        PressIndicatorType.CompleteMission => MissionRow(position),
        PressIndicatorType.ResearchMenu => InBottomBar("Research"),
        PressIndicatorType.ResearchNode => In<ResearchMenu>($"Research {state.Config.Research[0].AssetName}"),
        PressIndicatorType.ResearchRequirement => In<ResearchPopup>("Requirements"),
        PressIndicatorType.ResearchButton => In<ResearchPopup>("Start research"),
        PressIndicatorType.BoostsMenu => InBottomBar("Boosts"),
        PressIndicatorType.ProductionMenu => InBottomBar("Refine"),
        PressIndicatorType.RefineSlot => OnFirstTabOf<ProductionMenu>("Smelting slot 0"),
        PressIndicatorType.SelectRecipe => In<ProductionSmeltingRecipesPopup>($"Recipe-{state.Config.Alloys[0].Name}"),
        PressIndicatorType.GuideButton => InPopup<SettingsPopup>("Guide"),
        PressIndicatorType.ShowStoreMenu => InBottomBar("Store"),
        PressIndicatorType.ShowTravelerTabOnStore => In<StoreMenu>("Travelers"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This hand has nothing to point at."),
    };

    // A row's percentage sits just right of its middle, where a hand would rest, and the rows lie one above another with
    // the rewards under the last. So the hand rests on the row's button, level with its middle: any lower, the last hand
    // would reach the rewards.
    private static ControlTarget MissionRow(int position) =>
        new(MenuService.Current.GetMenu<QuestPopup>(), $"Mission {position + 1}") { Aside = 0.42f, Rise = 0 };

    private static ControlTarget InBottomBar(string button) => In<SharedMenu>("Bottom bar", button);

    // A tutorial that had to wait for its turn may find that the screen which set it off has been left.
    private static ControlTarget OnFirstTabOf<T>(string control)
        where T : Menu
    {
        var menus = MenuService.Current;
        var screen = menus.GetMenu<T>();
        return new(screen, control) { Summon = Summon };

        void Summon()
        {
            if (screen.IsActive)
            {
                screen.GotoTab(0);
            }
            else
            {
                menus.ToggleMenu<T>();
            }
        }
    }

    private static ControlTarget InPopup<T>(string control)
        where T : Menu
    {
        var popup = MenuService.Current.GetMenu<T>();
        return new(popup, control) { Summon = popup.Open };
    }

    private static ControlTarget In<T>(params string[] path)
        where T : Menu => new(MenuService.Current.GetMenu<T>(), path);
}
