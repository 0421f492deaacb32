using System.Globalization;
using System.Xml;

namespace Velmora.Engine.Graphics;

/// <summary>
/// The SVG pictures under one folder, by name. A picture's size is that of its <c>viewBox</c>; a nine-slice picture
/// gives its border as <c>data-border="all"</c> or <c>data-border="left top right bottom"</c> on its root element.
/// </summary>
public sealed class SpriteLibrary(string folder)
{
    private readonly Dictionary<string, Sprite> _sprites = [];

    public IEnumerable<string> Names =>
        Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public Sprite this[string name] => Find(name) ?? throw new KeyNotFoundException($"There is no picture called {name}.");

    public Sprite? Find(string name)
    {
        if (_sprites.TryGetValue(name, out var sprite))
        {
            return sprite;
        }

        var path = Path.Combine(folder, name + ".svg");
        return File.Exists(path) ? _sprites[name] = Read(name, path) : null;
    }

    private static Sprite Read(string name, string path)
    {
        // Given the path itself, the reader would take it for an address and decode a "%20" in it.
        using var file = File.OpenRead(path);
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var size = Numbers(reader.GetAttribute("viewBox")) is [_, _, var width, var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException($"The picture {name} has no viewBox.");
        var border = Numbers(reader.GetAttribute("data-border")) switch
        {
            [var all] => new Edges(all),
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => default,
        };
        return new Sprite(name, path, size, border);
    }

    private static float[] Numbers(string? text) =>
        Array.ConvertAll(
            (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));
}
