using System.Runtime.InteropServices;

namespace Velmora.Engine.Graphics;

/// <summary>Gathers flat-shaded triangles into one mesh. Shapes are drawn into it with its <see cref="Pen"/>.</summary>
public sealed class MeshBuilder
{
    // A corner that comes again does so within one fan or band.
    private const int VerticesRemembered = 32;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>
    /// Set for what is only ever lit and seen from one side. The light is painted on, for an unlit material, and faces
    /// that look away are left out, which about halves the work of drawing it.
    /// </summary>
    public FixedView? View { get; init; }

    public MeshPen Pen => new(this);

    public static Mesh Build(Action<MeshPen> draw)
    {
        var builder = new MeshBuilder();
        draw(builder.Pen);
        return builder.ToMesh();
    }

    public Mesh ToMesh() => new(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));

    /// <param name="facing">The way the triangle's front looks; its corners' normals may say otherwise.</param>
    internal void Add(Vector3 facing, params ReadOnlySpan<Vertex> corners)
    {
        if (View?.Sees(facing) == false)
        {
            return;
        }

        var light = View?.Atmosphere.LightOn(corners[0].Normal);
        foreach (var corner in corners)
        {
            _indices.Add(IndexOf(light is null ? corner : new Vertex(corner.Position, default, corner.Color * light.Value)));
        }
    }

    private int IndexOf(in Vertex vertex)
    {
        for (var i = _vertices.Count - 1; i >= Math.Max(0, _vertices.Count - VerticesRemembered); i--)
        {
            if (_vertices[i] == vertex)
            {
                return i;
            }
        }

        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }
}

/// <summary>A light and a line of sight that never change.</summary>
/// <param name="Leeway">The degrees by which a face may yet turn, or be looked at from another angle.</param>
public sealed record FixedView(Atmosphere Atmosphere, Vector3 Direction, float Leeway)
{
    public bool Sees(Vector3 facing) =>
        Vector3.Dot(facing, Vector3.Normalize(Direction)) < MathF.Sin(float.DegreesToRadians(Leeway));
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
