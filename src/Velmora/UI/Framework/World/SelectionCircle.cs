/*
 * Animates a ground ring by tweening its node: one scale tween at a time for appearing and
 * vanishing, and an endless rotation tween that Spin returns to its caller. Show only switches the
 * renderer, so it leaves scale and rotation alone.
 */
namespace Velmora.View;

/// <summary>The turning ring on the ground around what is selected: a deposit or the mothership.</summary>
internal sealed class SelectionCircle(Node node, Vector3 fullScale)
{
    private const float ScaleSeconds = 0.4f;
    private const float HalfTurnSeconds = 4;

    private readonly SpriteRenderer? _renderer = node.GetInChildren<SpriteRenderer>();
    private Tween? _scaling;

    public Vector3 Position => node.Position;

    public void Show(bool shown) => _renderer?.Enabled = shown;

    /// <summary>
    /// Each loop adds 180 degrees to where the last one ended, so a full turn takes 8 seconds and
    /// never jumps back.
    /// </summary>
    public Tween Spin() =>
        node.TweenRotationBy(new Vector3(0, 0, 180), HalfTurnSeconds)
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Forever, LoopType.Incremental);

    public void Grow(float delay = 0) => ScaleTo(fullScale, delay);

    public void GrowFromNothing(float delay)
    {
        node.LocalScale = Vector3.Zero;
        Grow(delay);
    }

    public void Shrink() => ScaleTo(Vector3.Zero, 0);

    private void ScaleTo(Vector3 scale, float delay)
    {
        // Two running scale tweens would both write the node's scale, so the earlier one is
        // stopped first.
        _scaling?.Kill();
        _scaling = node.TweenScale(scale, ScaleSeconds).SetEase(Ease.Linear).SetDelay(delay);
    }
}
