namespace Velmora.UI.Theme;

/// <summary>Slides a switch's knob to the side its toggle is on.</summary>
internal sealed class SwitchView(Toggle toggle, Image track, Image knob) : Component
{
    private const float Travel = 30;
    private const float SlideSeconds = 0.12f;

    private float? _position;

    // A switch that comes into sight is already where it belongs.
    protected override void OnEnable() => _position = null;

    protected override void LateUpdate()
    {
        var goal = toggle.IsOn ? 1f : 0;
        if (_position == goal)
        {
            return;
        }

        var step = Time.UnscaledDeltaTime / SlideSeconds;
        var position = _position is { } from ? Math.Clamp(goal, from - step, from + step) : goal;
        _position = position;
        track.Color = Color.Lerp(Palette.Line, Face.Go.Bottom, position);
        knob.Color = Color.Lerp(Palette.Muted.Shade(1.2f), Color.White, position);
        knob.Node.Rect.AnchoredX = float.Lerp(-Travel, Travel, position);
    }
}
