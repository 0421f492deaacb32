using System.Security.Cryptography;
using System.Text;

namespace Velmora.Core;

/// <summary>
/// The path of a database node, safe to use in an address or under a folder. Keys may be typed by a person, so every
/// character that could mean something to either is spelled out: no key reaches another key's node.
/// </summary>
public readonly record struct NodePath
{
    private const int LongestKey = 128;

    private readonly string _path;

    public NodePath(params IEnumerable<string> keys) => _path = string.Join('/', keys.Select(Escape));

    public override string ToString() => _path;

    // A tilde rather than a percent sign, which a server would decode back into the slash it stood for.
    private static string Escape(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        var escaped = string.Concat(bytes.Select(code => IsPlain((char)code) ? $"{(char)code}" : $"~{code:X2}"));
        return escaped.Length is > 0 and <= LongestKey ? escaped : "~~" + Convert.ToHexString(SHA256.HashData(bytes));
    }

    private static bool IsPlain(char character) => char.IsAsciiLetterOrDigit(character) || character is '-' or '_';
}
