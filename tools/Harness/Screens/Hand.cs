using Velmora.Engine.Input;

namespace Velmora.Harness;

/// <summary>
/// Plays through the same input queue as the window does. It refuses what a player could not do: a target must be showing
/// and uncovered, though it is scrolled into view first. Points are screen pixels with y upwards.
/// </summary>
/// <param name="stepFrame">Runs one frame of the game.</param>
public sealed class Hand(Action stepFrame)
{
    private const int DragFrames = 8;

    private static InputState Input => InputState.Current;

    private static IEnumerable<Node> ActiveNodes =>
        Runtime.Current.Stage.Root.GetAllInChildren<RectTransform>().Where(rect => rect.IsRunning).Select(rect => rect.Node);

    /// <summary>The active node of that name. "Popup/Close" asks for a "Close" anywhere below a "Popup".</summary>
    public static Node Find(string path) =>
        Choose(ActiveNodes.Where(node => Matches(node, path.Split('/')) || node.Name == path), $"node called \"{path}\"");

    /// <summary>The node that shows exactly this text, tags aside.</summary>
    public static Node FindText(string text) =>
        Choose(new ScreenReader().Painted.Where(seen => seen.Text == text).Select(seen => seen.Label.Node), $"text \"{text}\"");

    /// <summary>Every control that a tap would reach now.</summary>
    public static IEnumerable<Selectable> ReachableControls() =>
        ActiveNodes.SelectMany(node => node.Components.OfType<Selectable>()).Where(control => PointOn(control.Node) is not null);

    /// <summary>Where a press lands on the node, or on the control it is part of; null when there is no such place.</summary>
    public static Vector2? PointOn(Node node)
    {
        var owner = node.GetInParents<Selectable>();
        var rect = node.Rect.ScreenRect;
        ReadOnlySpan<float> fractions = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];
        for (var i = 0; node.IsActiveInScene && i < fractions.Length * fractions.Length; i++)
        {
            var point = rect.Min + (rect.Size * new Vector2(fractions[i % fractions.Length], fractions[i / fractions.Length]));
            if (new Rect(Vector2.Zero, Runtime.Current.Screen.Size).Contains(point)
                && EventSystem.Current.Raycast(point) is { } hit
                && (owner is null ? hit.IsUnder(node) || node.IsUnder(hit) : hit.GetInParents<Selectable>() == owner))
            {
                return point;
            }
        }

        return null;
    }

    public void Tap(Vector2 point)
    {
        Input.QueuePress(point);
        Input.QueueRelease(point);
        Flush();
    }

    public void Tap(Node node) => Tap(Reach(node));

    public void Tap(string path) => Tap(Find(path));

    public void TapText(string text) => Tap(FindText(text));

    /// <summary>Presses, moves in a straight line over a few frames and lets go.</summary>
    /// <param name="restFrames">Frames to hold still before letting go; enough of them keep a list from gliding on.</param>
    public void Drag(Vector2 from, Vector2 to, int restFrames = 0)
    {
        Input.QueuePress(from);
        Flush();
        for (var i = 1; i <= DragFrames + restFrames; i++)
        {
            Input.QueueMove(Vector2.Lerp(from, to, Math.Min(1, (float)i / DragFrames)));
            stepFrame();
        }

        Input.QueueRelease(to);
        Flush();
    }

    /// <param name="distance">In canvas units.</param>
    public void Drag(Node node, Vector2 distance, int restFrames = 0)
    {
        var from = Reach(node);
        Drag(from, from + (distance * Canvas.Scale), restFrames);
    }

    /// <param name="notches">Positive away from the player, which scrolls a list up and zooms the map in.</param>
    public void Wheel(Vector2 point, float notches)
    {
        Input.QueueMove(point);
        Input.QueueWheel(new Vector2(0, notches));
        Flush();
    }

    public void Wheel(Node node, float notches) => Wheel(Reach(node), notches);

    public void Press(Key key)
    {
        Input.QueueKey(key, down: true);
        Input.QueueKey(key, down: false);
        Flush();
    }

    public void Type(string text)
    {
        Input.QueueText(text);
        Flush();
    }

    // Of several candidates the one in reach is meant, and failing that one that scrolling may bring into reach.
    private static Node Choose(IEnumerable<Node> candidates, string wanted) =>
        candidates.ToArray()
            .OrderByDescending(node => PointOn(node) is not null)
            .ThenByDescending(node => node.GetInParents<Selectable>() is not null)
            .FirstOrDefault()
        ?? throw new InvalidOperationException(
            $"No {wanted} is showing, among: {string.Join(" | ", new ScreenReader().Visible.Select(text => text.Text))}");

    private static bool Matches(Node node, ReadOnlySpan<string> path)
    {
        if (node.Name != path[^1])
        {
            return false;
        }

        path = path[..^1];
        for (var above = node.Parent; above is not null && !path.IsEmpty; above = above.Parent)
        {
            path = above.Name == path[^1] ? path[..^1] : path;
        }

        return path.IsEmpty;
    }

    private Vector2 Reach(Node node)
    {
        if (!node.IsActiveInScene)
        {
            throw new InvalidOperationException($"{node} is hidden.");
        }

        Flush();
        if (node.Parent?.GetInParents<ScrollView>() is { } view && !view.Node.Rect.Contains(node.Rect.ScreenRect.Center))
        {
            view.ScrollTo(node);
            stepFrame();
        }

        var topmost = EventSystem.Current.Raycast(node.Rect.ScreenRect.Center)?.ToString() ?? "nothing";
        return PointOn(node) ?? throw new InvalidOperationException($"{node} is out of reach: a press on it lands on {topmost}.");
    }

    private void Flush()
    {
        do
        {
            stepFrame();
        }
        while (Input.HasPendingEvents);
    }
}
