namespace Kelvasse.UI.Menus;

/// <summary>The store's tabs, from left to right.</summary>
public enum eStoreCategories
{
    Special,
    Packages,
    Dizivov,
    Traveler,
    SciencePoint,
    Count,
}
