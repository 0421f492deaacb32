namespace Velmora.UI.Theme;

/// <summary>The colours of a button: its surface from top to bottom, and the ink on it.</summary>
public sealed record Face(Color Top, Color Bottom, Color Ink)
{
    public static readonly Face Go = new(Color.Hex(0x4DFFBE), Color.Hex(0x00C67E), Color.Hex(0x04261A));
    public static readonly Face Dizivov = new(Color.Hex(0x8A3FE0), Color.Hex(0x561BAE), Color.White);
    public static readonly Face Science = new(Color.Hex(0x2B9BEA), Color.Hex(0x1361C2), Color.White);
    public static readonly Face Gold = new(Color.Hex(0xFFE07A), Color.Hex(0xF5A623), Color.Hex(0x3A2403));
    public static readonly Face Danger = new(Color.Hex(0xFF6B84), Color.Hex(0xD42A4C), Color.White);
    public static readonly Face Dark = new(Color.Hex(0x3C4E9C), Color.Hex(0x2B3A7C), Palette.Text);

    /// <summary>For what cannot be pressed or paid for.</summary>
    public static readonly Face Dim = new(Color.Hex(0x2F3963), Color.Hex(0x29325A), Palette.Muted);

    /// <summary>Nearly black inside a bright rim, for text whose own colour carries the meaning.</summary>
    public static readonly Face Well = new(Color.White, Color.White, Palette.Text);

    internal Sprite Shape => this == Well ? Shapes.ButtonWell : Shapes.Button;
}
