using System.Text.Json.Serialization;
using Kelvasse.UI.Menus;
using Velmora.UI.Popups;

namespace Velmora.Tutorial.TutorialObjectives;

/// <summary>Met by a tap once the step's text is fully shown.</summary>
public sealed class TapAnywhereTutorialObjective : TutorialObjective
{
    public override void Activate(TutorialState tutorialState)
    {
        base.Activate(tutorialState);
        Overlay.EnableTapAnywhere(true);
    }

    protected override void AddListeners() => Events.Tutorial.TapAnywhere += Complete;

    protected override void RemoveListeners() => Events.Tutorial.TapAnywhere -= Complete;
}

/// <summary>Met when a menu of exactly the target's class opens.</summary>
public abstract class OpenObjective : TutorialObjective
{
    /// <summary>The name of the menu's class.</summary>
    [JsonPropertyName("menuTarget")]
    public required string MenuTargetName { get; init; }

    protected Menu? MenuTarget => MenuService.Current.Loader.GetLoadedMenus().FirstOrDefault(IsTarget);

    protected abstract PressIndicatorType Hand { get; }

    protected abstract string LogName { get; }

    protected override void AddListeners()
    {
        // The button that opens a screen also closes it, so asking for one that is open would lead the player away.
        if (MenuTarget is { IsActive: true, IsHiding: false } open)
        {
            OnOpenMenu(open);
            return;
        }

        // With no machine its button is locked.
        if (MenuTarget is ProductionMenu && !Game.Smelter && !Game.Crafter)
        {
            CompleteAll();
            return;
        }

        Events.Tutorial.OpenMenu += OnOpenMenu;
        if (Hand != PressIndicatorType.None)
        {
            Overlay.ShowPressIndicator(Hand);
        }
    }

    protected override void RemoveListeners() => Events.Tutorial.OpenMenu -= OnOpenMenu;

    protected virtual void Prepare(Menu menu) { }

    private bool IsTarget(Menu menu) => menu.GetType().Name == MenuTargetName;

    private void OnOpenMenu(Menu menu)
    {
        Log.Info($"{LogName} {menu.GetType().Name} - {MenuTargetName}");
        if (IsTarget(menu))
        {
            Prepare(menu);
            StopHandsAndComplete();
        }
    }
}

/// <summary>Leads to a screen, and may turn it to one of its tabs.</summary>
public sealed class OnOpenMenuTutorialObjective : OpenObjective
{
    private const int AnyTab = -1;

    public int MenuTabIndex { get; init; } = AnyTab;

    protected override string LogName => "OnOpenMenu";

    protected override PressIndicatorType Hand => MenuTarget switch
    {
        ResourcesMenu => PressIndicatorType.MotherShip,
        ResearchPopup => PressIndicatorType.ResearchNode,
        ResearchMenu => PressIndicatorType.ResearchMenu,
        BoostsMenu => PressIndicatorType.BoostsMenu,
        GuidePopup => PressIndicatorType.GuideButton,
        ProductionMenu => PressIndicatorType.ProductionMenu,
        AstronautSelectPopup => PressIndicatorType.SelectAstronautCardForDeposit,
        _ => PressIndicatorType.None,
    };

    protected override void Prepare(Menu menu)
    {
        if (MenuTabIndex != AnyTab)
        {
            menu.GotoTab(MenuTabIndex);
        }
    }
}

/// <summary>Leads to a popup.</summary>
public sealed class OnOpenPopupTutorialObjective : OpenObjective
{
    protected override string LogName => "OnOpenPopup";

    protected override PressIndicatorType Hand =>
        MenuTarget is ResearchPopup ? PressIndicatorType.ResearchNode : PressIndicatorType.None;
}
