namespace Velmora.UI.Menus;

/// <summary>Where crates are bought and opened.</summary>
public sealed partial class CratesMenu : MenuWithCustomAnimation;
