/*
 * Lays out the developers' panel as four captioned sections of tappable rows. Build ties each row
 * to a parameterless handler from the class's other half, some static and some working on this
 * popup's own amounts. Section arranges the rows, and Tool makes one from a term, an icon and a
 * handler.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class DebugPopup
{
    /// <summary>
    /// The handlers are passed as delegates, so building the panel runs none of them; each runs
    /// when its row is tapped. A row's term also gives its node name, with the slash turned into a
    /// space: "Debug/Add cash" becomes "Debug Add cash", so renaming a term renames the node too.
    /// </summary>
    protected override Node Build() =>
        Popup("Menu/Debug", ClosePopup,
            Section("Debug/Progress",
                Tool("Debug/Add cash", Icons.Cash, PlusOneBillion),
                Tool("Debug/Spend cash", Icons.Minus, MinusOneBillion),
                Tool("Debug/Add resources", Icons.Ore, PlusStuff),
                Tool("Debug/Add science", Icons.Science, AddSciencePoints),
                Tool("Debug/Add rank", Icons.Star, PlusOneRank),
                Tool("Debug/Finish missions", Icons.Missions, CompleteAllMissions),
                Tool("Debug/Add cards", Icons.Crew, AddAstronautCards)),
            Section("Debug/Switch",
                Tool("Debug/Planet", Icons.Planet, TogglePlanetGO),
                Tool("Debug/Ground", Icons.Graphics, TogglePlanetPlane),
                Tool("Debug/Still scenery", Icons.Graphics, TogglePlanetStationaryTrees),
                Tool("Debug/Swaying trees", Icons.Graphics, TogglePlanetMovingTrees),
                Tool("Debug/Ship movement", Icons.Rocket, ToggleTransportShipsMovement),
                Tool("Debug/Deposits", Icons.Pick, ToggleDeposits),
                Tool("Debug/Frame counter", Icons.Speed, ToggleFrameCounter)),
            Section("Debug/Tutorials",
                Tool("Debug/Smelter built", Icons.Factory, TriggerUnlockCrafter),
                Tool("Debug/First recipe", Icons.Help, TriggerOpenProdution)),
            Section("Debug/Account",
                Tool("Debug/Bind", Icons.Link, BindingAccount),
                Tool("Debug/Unbind", Icons.Close, ClearBindingAccount)));

    /// <summary>
    /// Params lets Build list the rows directly; the grid sets them out in two columns beneath the
    /// caption.
    /// </summary>
    private static Node Section(string term, params Node[] tools) => Column(Caption(term), Grid(2, tools));

    // Tests and tools read a slash in a node's name as a path.
    private static Node Tool(string term, Sprite icon, Action tapped) =>
        CardRow(Icons.IsLineIcon(icon) ? Icon(icon, 52, Palette.Science) : Picture(icon, 52), Heading(term).FontSize(32).Grow())
            .Spacing(14)
            .Height(96)
            .OnTap(tapped)
            .Named(term.Replace('/', ' '));
}
