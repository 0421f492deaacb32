namespace Velmora.Harness;

/// <summary>A label that is being painted, with its place in screen pixels.</summary>
/// <param name="Text">Its characters as they are read, without tags.</param>
/// <param name="Ink">The box around its characters.</param>
/// <param name="Clip">The part of the screen it is confined to.</param>
/// <param name="Order">Higher ones are painted later.</param>
public sealed record PaintedText(Label Label, string Text, Rect Ink, Rect Clip, int Order)
{
    public Rect InSight => Ink.Intersect(Clip);

    public override string ToString() => $"\"{Text}\" ({Label.Node})";
}

/// <summary>Reads the texts off the screen as it is now, and knows which panels lie over them.</summary>
public sealed class ScreenReader
{
    private const float FaintestAlpha = 0.05f;
    private const float OpaqueAlpha = 0.95f;

    // Capitals and tails, in ems from the baseline. The room that the font keeps above and below them is no part of the ink.
    private const float InkAbove = 0.72f;
    private const float InkBelow = 0.16f;

    private readonly List<PaintedText> _texts = [];
    private readonly List<(Rect Area, float Alpha, int Order)> _panels = [];
    private int _order;

    public ScreenReader()
    {
        var screen = new Rect(Vector2.Zero, Runtime.Current.Screen.Size);
        var canvases = Runtime.Current.Stage.Root.GetAllInChildren<Canvas>().Where(canvas => canvas.IsRunning);
        foreach (var canvas in canvases.OrderBy(canvas => canvas.SortOrder).ToArray())
        {
            canvas.Node.Rect.RebuildLayout();
            Read(canvas.Node, screen, alpha: 1);
        }
    }

    /// <summary>Every text that is active and not faded out, even if it is scrolled away or covered; in painting order.</summary>
    public IReadOnlyList<PaintedText> Painted => _texts;

    /// <summary>The texts that a player can see at least the middle of.</summary>
    public IEnumerable<PaintedText> Visible =>
        _texts.Where(text => text.Clip.Contains(text.Ink.Center) && !IsCovered(text, text.Ink.Center, OpaqueAlpha));

    /// <summary>Whether a panel at least so opaque is painted over the text at a point.</summary>
    public bool IsCovered(PaintedText text, Vector2 point, float alpha) =>
        _panels.Exists(panel => panel.Order > text.Order && panel.Alpha >= alpha && panel.Area.Contains(point));

    private void Read(Node node, Rect clip, float alpha)
    {
        var parts = node.Components.Where(component => component.IsRunning).ToArray();
        clip = parts.OfType<Clip>().Any() ? clip.Intersect(node.Rect.ScreenRect) : clip;
        alpha *= parts.OfType<CanvasGroup>().FirstOrDefault()?.Alpha ?? 1;
        foreach (var graphic in parts.OfType<Graphic>().Where(graphic => graphic.Alpha * alpha > FaintestAlpha))
        {
            if (graphic is Label label)
            {
                Read(label, clip);
            }
            else if (graphic is Image { RaycastTarget: true, PreserveAspect: false, Fill: FillMethod.None })
            {
                _panels.Add((clip.Intersect(node.Rect.ScreenRect), graphic.Alpha * alpha, _order++));
            }
        }

        foreach (var child in node.Children.Where(child => child.Active))
        {
            Read(child, clip, alpha);
        }
    }

    private void Read(Label label, Rect clip)
    {
        var glyphs = label.Layout.Glyphs.ToArray();
        var inked = glyphs.Where(glyph => !char.IsWhiteSpace(glyph.Character)).ToArray();
        if (inked.Length == 0)
        {
            return;
        }

        var min = inked.Select(glyph => glyph.Position - new Vector2(0, glyph.Size * InkBelow)).Aggregate(Vector2.Min);
        var max = inked
            .Select(glyph => glyph.Position + new Vector2(glyph.Advance, glyph.Size * InkAbove))
            .Aggregate(Vector2.Max);
        var ink = Rect.Between(min, max).Transformed(label.Node.WorldMatrix.Flatten());
        if (!ink.IsEmpty)
        {
            _texts.Add(new PaintedText(label, string.Concat(glyphs.Select(glyph => glyph.Character)), ink, clip, _order++));
        }
    }
}
