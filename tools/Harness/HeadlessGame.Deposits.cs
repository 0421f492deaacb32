using Velmora.Camera;
using Velmora.Engine.Graphics;
using Velmora.State;

namespace Velmora.Harness;

public sealed partial class HeadlessGame
{
    private const double CameraFlightSeconds = 1.1;

    /// <summary>Brings the deposit into view, taps it on the planet and waits for the camera.</summary>
    public void TapDeposit(DepositState deposit)
    {
        MainCamera.Current!.MoveCameraOnPosition(deposit.Position);
        Play(CameraFlightSeconds);
        var point = PerspectiveCamera.Main!.WorldToScreenPoint(deposit.Position);
        Hand.Tap(new Vector2(point.X, point.Y));
        Play(CameraFlightSeconds);
    }
}
