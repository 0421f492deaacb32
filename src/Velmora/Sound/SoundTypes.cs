/*
 * Keys by which sounds are told apart: InterfaceSounds builds one row for each UISoundType and
 * names the clip after the member, so a new member needs a row there.
 */
namespace SoundSystem;

/// <summary>Music and atmosphere.</summary>
public enum GeneralSoundType
{
    BackgroundMusic,
}

/// <summary>Interface sounds.</summary>
public enum UISoundType
{
    TimeAwayPopUp,
    GeneralButton,
    UpgradeDeposit,
    PurchaseDeposit,
    SellResources,
    PurchaseRecipe,
    PurchaseSmelter,
    PurchaseCrafter,
    Back,
    SelectResource,
    SwitchCategory,
    SelectRecipe,
    ConfirmButtom,
    CannotPurchase,
    StorePurchaseSuccess,
    DropOffOreToMothership,
    TutorialTextBoxOpening,
    TutorialTextTyping,
    OpenCrateStart,
    CrateTick,
}
