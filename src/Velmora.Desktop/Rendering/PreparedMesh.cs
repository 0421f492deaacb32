/*
 * Converts a mesh to vertices and indices for the device and draws them. Draw compares versions
 * and calls Convert only when the mesh has changed. Version 1 is then uploaded and its arrays go
 * back to the pool; at later versions the arrays stay and are passed with each draw.
 */
using System.Buffers;
using Microsoft.Xna.Framework.Graphics;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// A mesh in the form the graphics card takes. One that was made once is uploaded. One that has been changed, like a trail,
/// is sent along with each draw, because writing to a buffer makes the device finish everything drawn so far.
/// </summary>
internal sealed class PreparedMesh(Mesh mesh, bool greyed) : IDisposable
{
    /// <summary>
    /// The offsets must match the memory layout of Vertex: 12 bytes of position, 12 of normal, 16
    /// of colour.
    /// </summary>
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Vector3, VertexElementUsage.Normal, 0),
        new VertexElement(24, VertexElementFormat.Vector4, VertexElementUsage.Color, 0));

    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private int _triangleCount;
    /// <summary>
    /// Starts at 0, so a mesh still at version 0 is not converted and draws nothing.
    /// </summary>
    private int _version;
    private (VertexBuffer Vertices, IndexBuffer Indices)? _uploaded;

    public long LastDrawn { get; set; }

    public void Draw(GraphicsDevice device)
    {
        if (_version != mesh.Version)
        {
            // Old buffers go first; otherwise a changed mesh would still be drawn from them below.
            Dispose();
            Convert();
            _version = mesh.Version;
            if (_version == 1 && _triangleCount > 0)
            {
                Upload(device);
            }
        }

        if (_uploaded is var (vertices, indices))
        {
            device.SetVertexBuffer(vertices);
            device.Indices = indices;
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, _triangleCount);
        }
        else if (_triangleCount > 0)
        {
            // The vertex count comes from the mesh, since a rented array may be longer than asked
            // for.
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, _vertices, 0, mesh.Vertices.Length, _indices, 0, _triangleCount, Layout);
        }
    }

    public void Dispose()
    {
        _uploaded?.Vertices.Dispose();
        _uploaded?.Indices.Dispose();
        _uploaded = null;
    }

    private static void Reserve<T>(ref T[] array, int length)
    {
        // Contents are not carried over when the array is replaced, so callers refill it from the
        // start.
        if (array.Length < length)
        {
            Release(ref array);
            array = ArrayPool<T>.Shared.Rent(length);
        }
    }

    private static void Release<T>(ref T[] array)
    {
        ArrayPool<T>.Shared.Return(array);
        // The array belongs to the pool again and must not be touched through this field. The pool
        // ignores an empty one.
        array = [];
    }

    private void Convert()
    {
        var vertices = mesh.Vertices;
        Reserve(ref _vertices, vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            _vertices[i] = vertices[i] with { Color = vertices[i].Color.Premultiplied(greyed) };
        }

        // Triangles that are wholly clear, like lifted fog, would cost as many pixels as any other.
        Reserve(ref _indices, mesh.Indices.Length);
        _triangleCount = 0;
        // Takes three indices at a time; one or two left over at the end are dropped.
        for (var rest = mesh.Indices; rest is [var a, var b, var c, ..]; rest = rest[3..])
        {
            // One corner with some alpha keeps the triangle: 0, 0, 0.5 stays, 0, 0, 0 goes. Kept
            // triangles close up, the second starting at index 3.
            if (vertices[a].Color.A + vertices[b].Color.A + vertices[c].Color.A > 0)
            {
                rest[..3].CopyTo(_indices.AsSpan(3 * _triangleCount++));
            }
        }
    }

    private void Upload(GraphicsDevice device)
    {
        var vertices = new VertexBuffer(device, Layout, mesh.Vertices.Length, BufferUsage.WriteOnly);
        vertices.SetData(_vertices, 0, vertices.VertexCount);
        var indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, _triangleCount * 3, BufferUsage.WriteOnly);
        indices.SetData(_indices, 0, indices.IndexCount);
        _uploaded = (vertices, indices);
        // The buffers hold the data now. Should the mesh change later, Reserve rents again.
        Release(ref _vertices);
        Release(ref _indices);
    }
}
