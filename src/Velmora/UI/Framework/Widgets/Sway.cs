namespace Velmora.UI;

/// <summary>Eases a pose from 0 to 1 and back, for as long as its node is in sight.</summary>
/// <param name="seconds">The time for one way.</param>
public sealed class Sway(float seconds, Action<float> pose) : Component
{
    private Tween? _tween;

    protected override void OnEnable() =>
        _tween = Tween.Progress(Node, seconds, pose).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);

    protected override void OnDisable() => _tween?.Kill();
}
