namespace Velmora.UI.Menus;

/// <summary>Keeps a panel that is docked at the bottom clear of the hands and of what they point at.</summary>
public sealed class HandDodger(PointingHand[] hands) : Component
{
    private const float GlideSeconds = 0.08f;

    private float _goal;

    private float Lowest => Metrics.BottomBarHeight + Metrics.Gap;

    private float Highest => Node.Parent!.Rect.Height - Metrics.TopBarHeight - Metrics.Gap - Node.Rect.Height;

    protected override void OnEnable() => Node.Rect.AnchoredY = _goal = Lowest;

    protected override void LateUpdate()
    {
        // While a hand waits for its target the panel stays where it is, and does not hop there and back.
        if (!Array.Exists(hands, static hand => hand is { IsRunning: true, IsPointing: false }))
        {
            _goal = IsClear(Lowest) ? Lowest : IsClear(Highest) ? Highest : (Highest + Lowest) / 2;
        }

        Node.Rect.AnchoredY = float.Lerp(_goal, Node.Rect.AnchoredY, MathF.Exp(-Time.DeltaTime / GlideSeconds));
    }

    private bool IsClear(float y)
    {
        var place = Node.Rect.ScreenRect with { Y = y * Canvas.Scale };
        foreach (var hand in hands)
        {
            if (hand.IsPointing && (place.Overlaps(hand.TargetRect) || place.Overlaps(hand.PictureRect)))
            {
                return false;
            }
        }

        return true;
    }
}
