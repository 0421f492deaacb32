namespace Velmora.View;

/// <summary>A transport ship's look by its speed: which hull it shows, and how hot its trail burns.</summary>
public sealed class ShipView(Node originShape, Node neonShape, TrailRenderer fireTrailVFX) : Component
{
    private const float SpeedMilestone1 = 6;
    private const float MaxSpeed = 150;

    public Color MinColor { get; init; } = new(0, 0, 1);

    public Color MaxColor { get; init; } = Color.Red;

    public void UpdateVisual(float speed)
    {
        originShape.Active = speed < SpeedMilestone1;
        neonShape.Active = speed >= SpeedMilestone1;
        fireTrailVFX.Tint = Color.Lerp(MinColor, MaxColor, Math.Clamp(speed / MaxSpeed, 0, 1));
    }
}
