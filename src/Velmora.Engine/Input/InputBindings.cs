namespace Velmora.Engine.Input;

/// <summary>Axes and buttons by name, so that what reads them need not know which keys they are.</summary>
public sealed class InputBindings(InputState input)
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Submit = "Submit";
    public const string Cancel = "Cancel";

    public Dictionary<string, (Key Negative, Key Positive)> Axes { get; } = new()
    {
        [Horizontal] = (Key.Left, Key.Right),
        [Vertical] = (Key.Down, Key.Up),
    };

    public Dictionary<string, Key[]> Buttons { get; } = new()
    {
        [Submit] = [Key.Enter, Key.Space],
        [Cancel] = [Key.Escape],
    };

    /// <summary>-1, 0 or 1. A key that was pressed and let go within the frame still counts.</summary>
    public float GetAxis(string name) => Amount(Axes[name].Positive) - Amount(Axes[name].Negative);

    /// <summary>True in the frame in which one of the button's keys went down; holding it does not press it again.</summary>
    public bool WentDown(string name)
    {
        foreach (var key in Buttons[name])
        {
            if (input.WentDown(key))
            {
                return true;
            }
        }

        return false;
    }

    private float Amount(Key key) => input.IsHeld(key) || input.WasPressed(key) ? 1 : 0;
}
