namespace Velmora.UI.Theme;

/// <summary>The thin mark beside a list that tells how much more there is. It brightens while the list moves.</summary>
internal sealed class ScrollThumb(ScrollView view) : Component, IDrawModifier
{
    private const float Thickness = 8;
    private const float Gutter = 10;
    private const float RestingAlpha = 0.4f;
    private const float MovingAlpha = 0.8f;

    private Rect _shown;

    // It lies in the margin, outside the window that the list is clipped to.
    public void Modify(ref DrawState state, Rect bounds) => state.Clip = null;

    protected override void LateUpdate()
    {
        var (part, image, rect) = (view.VisiblePart, Node.Require<Image>(), Node.Rect);
        var faded = Math.Max(RestingAlpha, image.Alpha - Time.UnscaledDeltaTime);
        image.Alpha = !view.Vertical || part.Height > 0.999f ? 0 : Math.Abs(part.Y - _shown.Y) > 0.0001f ? MovingAlpha : faded;
        _shown = part;
        rect.AnchorMin = new Vector2(1, Math.Clamp(part.Y, 0, 1));
        rect.AnchorMax = new Vector2(1, Math.Clamp(part.Top, 0, 1));
        (rect.Pivot, rect.FixedWidth, rect.AnchoredPosition) = (Anchors.Left, Thickness, new Vector2(Gutter, 0));
    }
}
