using Velmora.Engine.Graphics;

namespace Velmora.Engine.Text;

/// <summary>One character, ready to be drawn.</summary>
/// <param name="Size">The height of an em.</param>
/// <param name="Position">The left end of its baseline; y grows upwards.</param>
/// <param name="Advance">The distance to the next character.</param>
/// <param name="Color">The colour that a tag gave it, if any.</param>
public readonly record struct PlacedGlyph(char Character, Font Font, float Size, Vector2 Position, float Advance, Color? Color)
{
    /// <summary>Its colour in a text of that colour. A tag replaces the hue but still fades with the text.</summary>
    public Color ColorIn(Color text) => Color is { } own ? own.WithAlpha(own.A * text.A) : text;
}
