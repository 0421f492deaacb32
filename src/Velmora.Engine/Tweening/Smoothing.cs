namespace Velmora.Engine.Tweening;

/// <summary>Follows a moving target like a critically damped spring, alike at any frame rate.</summary>
public static class Smoothing
{
    private const float ShortestSmoothTime = 0.0001f;

    /// <param name="velocity">The caller's to keep between calls.</param>
    /// <param name="smoothTime">Roughly the seconds it takes to catch up.</param>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2 / Math.Max(ShortestSmoothTime, smoothTime);
        var decay = MathF.Exp(-stiffness * deltaTime);
        var offset = current - target;
        var drift = (velocity + (stiffness * offset)) * deltaTime;
        var next = (offset + drift) * decay;
        var hasPassedTarget = Vector3.Dot(offset, next) < 0;
        velocity = hasPassedTarget ? Vector3.Zero : (velocity - (stiffness * drift)) * decay;
        return hasPassedTarget ? target : target + next;
    }
}
