namespace Velmora.UI;

/// <summary>Reports a tap on one of the buttons that lead from the map to a screen.</summary>
internal static class MainMenuClick
{
    public static void Log(string name, int id) => AnalyticsController.Current?.LogButtonClick(name, "main_menu", id);
}
