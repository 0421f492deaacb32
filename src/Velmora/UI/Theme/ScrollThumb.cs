namespace Velmora.UI.Theme;

/// <summary>The thin mark at a list's edge that tells how much more there is. It brightens while the list moves.</summary>
internal sealed class ScrollThumb(ScrollView view) : Component
{
    private const float Thickness = 8;
    private const float RestingAlpha = 0.3f;
    private const float MovingAlpha = 0.8f;

    private Rect _shown;

    protected override void LateUpdate()
    {
        var (part, image, rect) = (view.VisiblePart, Node.Require<Image>(), Node.Rect);
        var faded = Math.Max(RestingAlpha, image.Alpha - Time.UnscaledDeltaTime);
        image.Alpha = !view.Vertical || part.Height > 0.999f ? 0 : Math.Abs(part.Y - _shown.Y) > 0.0001f ? MovingAlpha : faded;
        _shown = part;
        rect.AnchorMin = new Vector2(1, Math.Clamp(part.Y, 0, 1));
        rect.AnchorMax = new Vector2(1, Math.Clamp(part.Top, 0, 1));
        (rect.Pivot, rect.FixedWidth) = (Anchors.Right, Thickness);
    }
}
