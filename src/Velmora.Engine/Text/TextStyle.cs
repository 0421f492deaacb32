namespace Velmora.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Middle,
    Top,
    Bottom,
}

/// <summary>How a text is set in its box.</summary>
/// <param name="Size">The height of an em, in the box's units.</param>
public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.Medium, TextAlign Align = TextAlign.Left)
{
    public VerticalAlign VerticalAlign { get; init; }

    /// <summary>Whether lines break at the box's width as well as at line feeds.</summary>
    public bool Wrap { get; init; }

    /// <summary>The size down to which the text shrinks to fit its box; 0 keeps it at its size.</summary>
    public float MinSize { get; init; }

    /// <summary>Shows tags as they are written, for text that the player typed.</summary>
    public bool IsPlain { get; init; }
}
