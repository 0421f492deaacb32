namespace Kelvasse.UI.Menus;

/// <summary>The boosts and the ways to start them.</summary>
public sealed partial class BoostsMenu : MenuWithCustomAnimation;
