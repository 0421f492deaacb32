namespace Velmora.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in one frame, in screen pixels with y upwards. The left mouse button is finger 0.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The right or middle button going down or up. Neither is a finger.</summary>
public readonly record struct ButtonChange(MouseButton Button, bool IsDown);
