namespace Velmora.View;

/// <summary>Grows a label as the camera rises and shrinks it as the camera sinks, so that it stays easy to read.</summary>
public sealed class KeepReadable : Component
{
    private const float NaturalDistance = 600;
    private const float Smallest = 0.75f;
    private const float Largest = 1.3f;

    protected override void LateUpdate()
    {
        if (PerspectiveCamera.Main?.Node is { } camera)
        {
            var distance = Vector3.Dot(Node.Position - camera.Position, camera.Forward);
            Node.LocalScale = new Vector3(Math.Clamp(distance / NaturalDistance, Smallest, Largest));
        }
    }
}

/// <summary>Shows the frame behind a traveler's portrait exactly while the portrait is shown.</summary>
public sealed class PortraitFrame(SpriteRenderer portrait, SpriteRenderer frame) : Component
{
    protected override void LateUpdate() => frame.Enabled = portrait.Enabled;
}
