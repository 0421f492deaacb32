using System.Runtime.InteropServices;

namespace Velmora.Engine.Graphics;

/// <summary>Gathers flat-shaded triangles into one mesh. Shapes are drawn into it with its <see cref="Pen"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];

    public MeshPen Pen => new(this);

    public static Mesh Build(Action<MeshPen> draw)
    {
        var builder = new MeshBuilder();
        draw(builder.Pen);
        return builder.ToMesh();
    }

    public Mesh ToMesh() => new(CollectionsMarshal.AsSpan(_vertices), [.. Enumerable.Range(0, _vertices.Count)]);

    internal void Add(in Vertex vertex) => _vertices.Add(vertex);
}

/// <summary>The colours of a shape from its foot to its top.</summary>
public readonly record struct Paint(Color Low, Color High)
{
    public Paint(uint low, uint high)
        : this(Color.Hex(low), Color.Hex(high))
    {
    }

    public static implicit operator Paint(Color color) => new(color, color);

    public Color At(float height) => Color.Lerp(Low, High, height);

    public Paint Shade(float factor) => new(Low.Shade(factor), High.Shade(factor));
}
