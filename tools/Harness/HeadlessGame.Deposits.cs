using Velmora.Camera;
using Velmora.Engine.Graphics;
using Velmora.State;

namespace Velmora.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>Brings the deposit into view, taps it on the planet and waits for the camera.</summary>
    public void TapDeposit(DepositState deposit)
    {
        var camera = PerspectiveCamera.Main!;
        var flight = camera.Node.Require<MainCamera>();
        flight.MoveCameraOnPosition(deposit.Position);
        StepUntil(() => !flight.IsMoving);
        var point = camera.WorldToScreenPoint(deposit.Position);
        Hand.Tap(new Vector2(point.X, point.Y));
        Settle();
        StepUntil(() => !flight.IsMoving);
    }
}
