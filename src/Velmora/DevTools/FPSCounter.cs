/*
 * Gathers each frame's rate in Update and, when the interval runs out, writes their mean to the
 * label and starts a new sum.
 */
namespace Velmora.Utils;

/// <summary>Shows the mean of the recent frames' rates, in a debug build only.</summary>
public sealed class FPSCounter(Label textField, float updateInterval = 0.5f) : Component
{
    private const string FPS = " FPS";

    private float _framesSum;
    private int _framesCount;
    private float _interval;
    /// <summary>
    /// No real rate is negative, so the first refresh always writes the label.
    /// </summary>
    private int _shownRate = -1;

    public bool IsEnableFPS
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    private static bool IsDebugBuild => Runtime.Current.Platform.IsDebugBuild;

    /// <summary>
    /// With true, the exclusive or flips visibility; with false, it changes nothing.
    /// </summary>
    public void ChangeFPSState() => IsEnableFPS ^= IsDebugBuild;

    protected override void OnCreate() => IsEnableFPS &= IsDebugBuild;

    protected override void Update()
    {
        // A frame of zero length has no rate and would divide by zero.
        if (Time.UnscaledDeltaTime > 0)
        {
            _framesSum += 1 / Time.UnscaledDeltaTime;
            _framesCount++;
        }

        if (_interval < 0)
        {
            Refresh();
            _interval = updateInterval;
        }

        _interval -= Time.DeltaTime;
    }

    private void Refresh()
    {
        var rate = _framesCount == 0 ? 0 : (int)_framesSum / _framesCount;
        (_framesSum, _framesCount) = (0, 0);
        if (rate != _shownRate)
        {
            _shownRate = rate;
            textField.Text = rate + FPS;
        }
    }
}
