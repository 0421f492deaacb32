namespace Velmora.Engine.Graphics;

/// <summary>A vector picture. The renderer turns it into pixels at the size at which it is drawn.</summary>
/// <param name="Name">Its path under the sprites folder without the extension, such as <c>ores/copper</c>.</param>
/// <param name="FilePath">The SVG file.</param>
/// <param name="Size">Its natural size in canvas units.</param>
/// <param name="Border">The part that keeps its size when the picture is nine-sliced.</param>
public sealed record Sprite(string Name, string FilePath, Vector2 Size, Edges Border);
