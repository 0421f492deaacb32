namespace Kelvasse.UI.Menus;

/// <summary>The collection of travelers.</summary>
public sealed partial class AstronautMenu : MenuWithCustomAnimation;
