using System.Text.RegularExpressions;
using Velmora.UI.Theme;

namespace Velmora.Harness;

/// <summary>
/// Finds the texts that a player could not read properly. Run it once a screen has come to rest. Texts that are scrolled out
/// of a list's window are checked too.
/// </summary>
public static partial class LayoutAudit
{
    // A text under the scrim of a popup is out of the player's mind, if not quite out of sight.
    private const float HidingAlpha = 0.5f;

    private static float Tolerance => 1.5f * Canvas.Scale;

    /// <summary>One line for each fault on the screen as it is now; none when all is well.</summary>
    /// <param name="smallestSize">In canvas units.</param>
    public static IReadOnlyList<string> Run(float smallestSize = Metrics.SmallestText)
    {
        var screen = new ScreenReader();
        var texts = screen.Painted
            .Where(text => text.InSight.IsEmpty || !screen.IsCovered(text, text.InSight.Center, HidingAlpha))
            .ToArray();
        return
        [
            .. texts.SelectMany(text => FaultsOf(text, smallestSize).Select(fault => $"{text} {fault}")),
            .. texts.SelectMany(
                lower => texts.Where(upper => upper.Order > lower.Order && Collide(screen, lower, upper)),
                (lower, upper) => $"{lower} overlaps {upper}"),
        ];
    }

    private static IEnumerable<string> FaultsOf(PaintedText text, float smallestSize)
    {
        var label = text.Label;
        var size = label.Style.Size * label.Layout.Scale;
        if (label.Layout.Overflows)
        {
            yield return "spills out of its rectangle";
        }
        else if (size < smallestSize)
        {
            yield return $"is set at {size:0}, under {smallestSize:0}";
        }

        if (PanelAround(label.Node) is { } panel && Beyond(text.Ink, panel.Rect.ScreenRect) != Vector2.Zero)
        {
            yield return $"sticks out of {panel.Name}";
        }

        if (IsCutOff(text))
        {
            yield return "is cut off";
        }

        if (!label.Style.IsPlain && Markup().IsMatch(text.Text))
        {
            yield return "shows a raw tag or brace";
        }
    }

    // Only through layouts: what is pinned to a panel may be meant to reach over its edge.
    private static Node? PanelAround(Node node) =>
        node.Rect.IgnoreLayout || node.Parent is not { } parent || parent.Get<Layout>() is null ? null
        : parent.Get<Image>() is not null ? parent
        : PanelAround(parent);

    private static bool IsCutOff(PaintedText text)
    {
        var node = text.Label.Node;
        var view = node.GetInParents<ScrollView>();
        var beyond = Beyond(text.Ink, text.Clip);
        return node.GetInParents<TextInput>() is null
            && (view is not null || !text.InSight.IsEmpty)
            && ((beyond.X > 0 && view?.Horizontal != true) || (beyond.Y > 0 && view?.Vertical != true));
    }

    private static Vector2 Beyond(Rect inner, Rect outer) =>
        Vector2.Max(Vector2.Zero, Vector2.Max(outer.Min - inner.Min, inner.Max - outer.Max) - new Vector2(Tolerance));

    private static bool Collide(ScreenReader screen, PaintedText lower, PaintedText upper)
    {
        var shared = lower.InSight.Intersect(upper.InSight);
        return Math.Min(shared.Width, shared.Height) > Tolerance && !screen.IsCovered(lower, shared.Center, HidingAlpha);
    }

    [GeneratedRegex("[{}]|</?[a-z]+[=>]")]
    private static partial Regex Markup();
}
