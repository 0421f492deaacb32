using System.Globalization;
using Velmora.Engine.Graphics;

namespace Velmora.Engine.Text;

/// <summary>
/// Reads the tags <c>color</c>, <c>b</c> and <c>size</c>. A tag that is never closed lasts to the end, a closing tag with
/// nothing open is dropped, and anything else between angle brackets is ordinary text.
/// </summary>
internal sealed class RichText
{
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];
    private int _boldDepth;

    /// <summary>Fills the list with the text's characters at full size, measured but not yet placed.</summary>
    public void Read(ReadOnlySpan<char> text, TextStyle style, List<PlacedGlyph> glyphs)
    {
        _colors.Clear();
        _sizes.Clear();
        _boldDepth = 0;
        glyphs.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            if (!style.IsPlain && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length
                && TryApply(text.Slice(i + 1, length - 1), style.Size))
            {
                i += length;
            }
            else if (text[i] != '\r' && (style.IsPlain || !IsDirectionMark(text[i])))
            {
                Append(text[i], style, glyphs);
            }
        }
    }

    // Regions that write from right to left put these around the sign of a number.
    private static bool IsDirectionMark(char character) => character is '\u061C' or '\u200E' or '\u200F';

    // Numbers come in the player's regional format, and the font lacks the Arabic decimal and thousands separators.
    private static char StandInFor(char missing) => missing switch
    {
        '\u066B' => '.',
        '\u066C' => ',',
        _ => char.IsWhiteSpace(missing) ? ' ' : '?',
    };

    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => new Color(0, 0, 1),
        "yellow" => new Color(1, 1, 0),
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    private static float? ParseSize(ReadOnlySpan<char> value, float baseSize) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) && number is > 0 and < 10_000
            ? value.EndsWith('%') ? baseSize * number / 100 : number
            : null;

    private static bool TryPush<T>(Stack<T> stack, T? value)
        where T : struct
    {
        if (value is { } parsed)
        {
            stack.Push(parsed);
        }

        return value.HasValue;
    }

    private bool TryApply(ReadOnlySpan<char> tag, float baseSize)
    {
        switch (tag)
        {
            case "b":
                _boldDepth++;
                return true;
            case "/b":
                _boldDepth = Math.Max(0, _boldDepth - 1);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            default:
                var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
                return tag.StartsWith("color=")
                    ? TryPush(_colors, ParseColor(value))
                    : tag.StartsWith("size=") && TryPush(_sizes, ParseSize(value, baseSize));
        }
    }

    private void Append(char character, TextStyle style, List<PlacedGlyph> glyphs)
    {
        var bolder = style.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black;
        var font = Font.Of(_boldDepth > 0 ? bolder : style.Weight);
        var size = _sizes.TryPeek(out var tagged) ? tagged : style.Size;
        if (character != '\n' && !font.Has(character))
        {
            character = StandInFor(character);
        }

        if (glyphs is [.., var last] && last.Font == font && last.Size == size)
        {
            glyphs[^1] = last with { Advance = last.Advance + (font.Kerning(last.Character, character) * size) };
        }

        var advance = character == '\n' ? 0 : font.Advance(character) * size;
        glyphs.Add(new PlacedGlyph(character, font, size, default, advance, _colors.TryPeek(out var color) ? color : null));
    }
}
