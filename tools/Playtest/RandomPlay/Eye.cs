/*
 * Turns what is on the screen into points to tap: controls of the interface, objects of the world,
 * the hands of a tutorial, or any point at all. A search offers a point only after checking what
 * lies there, and gives null when nothing qualifies, so callers must choose a fallback. The random
 * points and choices come from the Random passed in, and the counts of earlier choices steer later
 * ones.
 */
using Velmora.Tutorial;
using Velmora.UI.Popups;

namespace Velmora.Playtest.RandomPlay;

/// <summary>A place on the screen, and what is there.</summary>
internal readonly record struct Target(Vector2 Point, string Name)
{
    public override string ToString() => $"{Name} at {Point.X:0},{Point.Y:0}";
}

/// <summary>Finds things on the screen that are worth a tap.</summary>
internal sealed class Eye(Computer computer, Random random)
{
    /// <summary>
    /// Emptied and refilled by each search, so nothing in it outlives a call to Control.
    /// </summary>
    private readonly List<Selectable> _controls = [];
    /// <summary>
    /// Counted by node name, so controls of the same name share one count, even on different
    /// screens.
    /// </summary>
    private readonly Dictionary<string, int> _timesChosen = [];

    public static Rect Screen => new(Vector2.Zero, Runtime.Current.Screen.Size);

    /// <summary>The screens and popups that are open, the topmost first.</summary>
    public IEnumerable<Menu> OpenMenus => computer.IsPlaying
        ? MenuService.Current.Loader.GetTopActiveMenus().Where(menu => menu is not (SharedMenu or BehindMenus or TintMenu))
        : [];

    public Target Anywhere() => new(random.PointIn(Screen), "anywhere");

    /// <summary>A control under that node, or anywhere, on which a press would land. Unfamiliar ones are preferred.</summary>
    public Target? Control(Node? under = null, Predicate<Node>? isWanted = null)
    {
        _controls.Clear();
        Collect(under ?? Runtime.Current.Stage.Root);
        // Each pass tries one control and drops it, so the search ends. With five left and index 2
        // drawn, the control in slot 4 moves to slot 2, and the next pass draws from slots 0 to 3.
        for (var left = _controls.Count; left > 0; left--)
        {
            var (one, other) = (random.Next(left), random.Next(left));
            // Two draws, and the less chosen control wins. Both may hit the same slot, so a
            // familiar control still gets its turn.
            var index = TimesChosen(_controls[one]) <= TimesChosen(_controls[other]) ? one : other;
            var control = _controls[index];
            _controls[index] = _controls[left - 1];
            var point = random.PointIn(control.Node.Rect.ScreenRect);
            // A missing filter yields null, which also passes. The raycast may hit a label inside
            // the control, so the nearest Selectable above the hit is compared; a control covered
            // at this point fails.
            if (isWanted?.Invoke(control.Node) != false
                && Screen.Contains(point)
                && EventSystem.Current.Raycast(point)?.GetInParents<Selectable>() == control)
            {
                // Only a control that is handed out counts as chosen; one that was rejected stays
                // as unfamiliar as before.
                _timesChosen[control.Node.Name] = TimesChosen(control) + 1;
                return new Target(point, $"{control.Node.GetInParents<Menu>()?.GetType().Name}/{control.Node.Name}");
            }
        }

        return null;
    }

    /// <summary>A deposit, the mothership or a machine that is in view and not behind a panel.</summary>
    public Target? WorldObject()
    {
        if (!computer.IsPlaying)
        {
            return null;
        }

        var config = computer.Game.Config;
        (Vector3 Place, string Name)[] things =
        [
            (config.ShipPosition, "mothership"),
            (config.SmelterPosition, "smelter"),
            (config.CrafterPosition, "crafter"),
            .. computer.Game.State.Deposits.Select(deposit => (deposit.Position, deposit.Type.AssetName)),
        ];
        // Without the shuffle, the first object in view would win each time.
        random.Shuffle(things);
        foreach (var (place, name) in things)
        {
            var point = PerspectiveCamera.Main!.WorldToScreenPoint(place).AsVector2();
            if (Screen.Contains(point) && !EventSystem.Current.IsPointerOverUI(point))
            {
                return new Target(point, name);
            }
        }

        return null;
    }

    /// <summary>
    /// The pattern demands at least one hand, because Pick throws on an empty list.
    /// </summary>
    public Target? TutorialHand() =>
        computer.Tutorial is not null && Harness.Newcomer.Hands.ToArray() is [_, ..] hands
            ? new Target(random.Pick(hands).Tip, "the tutorial's hand")
            : null;

    private int TimesChosen(Selectable control) => _timesChosen.GetValueOrDefault(control.Node.Name);

    private void Collect(Node node)
    {
        // An inactive node hides its whole branch, so the children are not visited either.
        if (!node.Active)
        {
            return;
        }

        if (node.Get<Selectable>() is { } control)
        {
            _controls.Add(control);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i]);
        }
    }
}
