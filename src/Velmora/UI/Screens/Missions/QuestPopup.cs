namespace Velmora.UI.Popups;

/// <summary>The missions of the current rank.</summary>
public sealed partial class QuestPopup : MenuWithCustomAnimation
{
    public bool IsQuestOpen => IsActive && !IsHiding;

    /// <summary>The term that explains a locked missions button.</summary>
    public static string WhyThereAreNoMissions(GameState state) =>
        state.Missions is null or [] ? "You have completed every mission." : "New missions await you on the next planet.";
}
