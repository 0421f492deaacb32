namespace Velmora.UI.Menus;

/// <summary>What the player owns, and selling it.</summary>
public sealed partial class ResourcesMenu : MenuWithCustomAnimation;
