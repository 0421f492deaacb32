/*
 * Holds display texts as compile-time constants, which the compiler copies into the code that uses
 * them, so a changed text reaches another assembly only when that assembly is rebuilt.
 */
namespace Velmora.Core;

/// <summary>The terms of the toasts and labels that screens and systems share.</summary>
public static class LocalizeTermDefine
{
    public const string AdNotAvailable = "Ad not available!";
    public const string Free = "Free";
    /// <summary>
    /// The {0} is a composite-format slot: the text needs one argument through string.Format or the
    /// like before it is shown, so 3 gives "Free!! 3 Left".
    /// </summary>
    public const string FreeXLeft = "Free!! {0} Left";
    public const string ResourceNotEnough = "Not enough resources!";
    public const string Successfully = "Successfully";
    public const string Failure = "Failure";
    public const string BoosterIdleTimeAfkIsMax = "AFK time at maximum!";
    public const string Level = "Level";
    public const string Dizivovs = "Dizivovs";
    public const string VideoAdMessageNoAd = "Do you want to receive reward from the mothership?";
    public const string VideoAdMessageByAd = "Do you want to receive relics from the mothership by watching an ad?";
    public const string UnlockSmelterOrCrafterFirst = "Unlock Smelter Or Crafter First. Find in the Research Menu";
    public const string BoostActivated = "Boost Activated!!";
    public const string SoftCurrencyHint = "Sell Ore, Alloy, Item or Use Cash Investment Booster";
    public const string PlanetValueHint = "Buying new Resource Planet, upgrading mining system";
}
