namespace Velmora.UI;

/// <summary>Spins its node in the plane of the screen.</summary>
/// <param name="speed">Degrees a frame, anticlockwise.</param>
public sealed class AutoRotation(float speed) : Component
{
    protected override void Update() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.Euler(0, 0, speed));
}
