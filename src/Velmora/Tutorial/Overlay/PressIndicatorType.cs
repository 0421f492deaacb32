namespace Velmora.UI.Menus;

/// <summary>A pointing hand, by its position among the overlay's hands. The gaps are the extra hands of the two trios.</summary>
public enum PressIndicatorType
{
    None = -1,
    FirstDeposit = 0,
    UpgradeDeposit = 1,
    MotherShip = 4,
    SellOreSelect = 5,
    SellOreSell = 6,
    CompleteMission = 7,
    ResearchMenu = 10,
    BoostsMenu = 11,
    ResearchNode = 12,
    ResearchRequirement = 13,
    ResearchButton = 14,
    GuideButton = 15,
    ProductionMenu = 16,
    RefineSlot = 17,
    SelectRecipe = 18,
    SelectAstronautCardForDeposit = 19,
    AssignAstronaut = 20,
    ShowDepositStats = 21,
    ShowStoreMenu = 22,
    ShowTravelerTabOnStore = 23,
}

/// <summary>Which tap catcher shows once a text is fully typed.</summary>
public enum TapToAdvance
{
    Anywhere,
    Transmission,
    Other,
}
