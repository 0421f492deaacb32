using System.Runtime.InteropServices;

namespace Velmora.Engine.Graphics;

public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>Vertex-coloured triangles. The front of (a, b, c) is the side that cross(b - a, c - a) points to.</summary>
public sealed class Mesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Sphere? _bounds;

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Rises with every change, which is how the renderer knows to upload the mesh again.</summary>
    public int Version { get; private set; }

    public Sphere Bounds => _bounds ??= Measure();

    /// <summary>Replaces the content. It allocates only to grow, so a mesh may be rewritten every frame.</summary>
    public void Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _vertices.Clear();
        _vertices.AddRange(vertices);
        _indices.Clear();
        _indices.AddRange(indices);
        MarkChanged();
    }

    /// <summary>The vertices, to be changed in place before the next frame is drawn.</summary>
    public Span<Vertex> Edit()
    {
        MarkChanged();
        return CollectionsMarshal.AsSpan(_vertices);
    }

    private void MarkChanged()
    {
        Version++;
        _bounds = null;
    }

    private Sphere Measure()
    {
        var min = _vertices.Count > 0 ? _vertices[0].Position : default;
        var max = min;
        foreach (ref readonly var vertex in Vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Sphere((min + max) / 2, Vector3.Distance(min, max) / 2);
    }
}
