/*
 * Moves a ship's node towards a point between two fixed ends, chosen by the progress in the
 * deposit's transport state. The constructor fixes the ends and places the ship there at once;
 * each Update then turns it, smooths its position and passes its speed to the ShipView.
 */
namespace Velmora.View;

/// <summary>Flies one ship along the line between the base and its deposit, after the position that the model keeps.</summary>
public sealed class TransportView
{
    private const float StopShortBy = 2.5f;
    private const float TurnRate = 3;

    private readonly DepositState _deposit;
    private readonly Node _ship;
    private readonly ShipView _shipView;
    private readonly Vector3 _origin;
    private readonly Vector3 _destination;
    private Vector3 _velocity;

    public TransportView(DepositState deposit, Node ship)
    {
        (_deposit, _ship, _shipView) = (deposit, ship, ship.Require<ShipView>());
        var outwards = deposit.Position.Direction();
        _origin = outwards with { Y = 1 };
        // A deposit 10 units out along X gives ends at X = 1 and X = 7.5, both at height 1.
        _destination = (deposit.Position - (outwards * StopShortBy)) with { Y = 1 };
        ship.Position = GetPosition();
        _shipView.UpdateVisual(deposit.GetShipSpeed());
    }

    public Vector3 GetPosition() => Vector3.Lerp(_origin, _destination, Math.Clamp(_deposit.Transport.Position, 0, 1));

    public void Update()
    {
        var speed = _deposit.GetShipSpeed();
        var target = GetPosition();
        var ahead = target - _ship.Position;
        // A ship that is already at its target has no direction to look in, so it keeps its
        // rotation.
        if (ahead.LengthSquared() >= 1e-10f)
        {
            // Capped at 1 so that a long frame cannot turn past the target; speed 10 over 0.02
            // seconds gives 0.6.
            var turn = Math.Min(1, speed * Time.DeltaTime * TurnRate);
            _ship.Rotation = Quaternion.Slerp(_ship.Rotation, Rotations.Look(ahead), turn);
        }

        // The smoothing time is the inverse of the speed, so a faster ship follows more tightly:
        // 0.5 at speed 2, 0.1 at speed 10.
        _ship.Position = Smoothing.SmoothDamp(_ship.Position, target, ref _velocity, 1 / speed, Time.DeltaTime);
        _shipView.UpdateVisual(speed);
    }
}

internal static class Directions
{
    /// <summary>The vector at length 1, or zero when it is too short to point anywhere.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;
}
