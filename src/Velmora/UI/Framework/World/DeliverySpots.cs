namespace Velmora.View;

/// <summary>
/// Gives each stack of delivery labels a patch of the picture to itself. A late game unloads several ships a second, so a
/// stack is drawn as far out along its ship's lane as it takes to clear the others.
/// </summary>
internal sealed class DeliverySpots
{
    private const float NearestDistance = 12;
    private const float FurthestDistance = 60;

    // What a label at its largest hides of the ground, and how much more for each unit that it rises.
    private const float DepthPerHeight = 0.9f;
    private static readonly Vector2 LabelSize = new(11, 5);

    private readonly List<Rect> _taken = [];

    /// <summary>The patch of ground, in x and z, behind a stack whose top label ends up that far above the start.</summary>
    public Rect Claim(Vector3 lane, float height)
    {
        var size = LabelSize + new Vector2(0, height * DepthPerHeight);
        var patch = PatchAt(NearestDistance);
        for (var distance = NearestDistance; distance <= FurthestDistance && _taken.Exists(patch.Overlaps); distance++)
        {
            patch = PatchAt(distance);
        }

        _taken.Add(patch);
        return patch;

        Rect PatchAt(float distance) => new((new Vector2(lane.X, lane.Z) * distance) - (LabelSize / 2), size);
    }

    public void Release(Rect patch) => _taken.Remove(patch);

    /// <summary>The point on the ground over which the stack that holds the patch is drawn.</summary>
    public static Vector3 FootOf(Rect patch) => new(patch.Center.X, 0, patch.Y + (LabelSize.Y / 2));
}
