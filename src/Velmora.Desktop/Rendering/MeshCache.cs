using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Velmora.Desktop.Rendering;

/// <summary>Keeps meshes on the graphics card, uploads them again when they change, and lets go of those no longer seen.</summary>
internal sealed class MeshCache(GraphicsDevice device) : IDisposable
{
    private const int FramesKept = 600;

    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Vector3, VertexElementUsage.Normal, 0),
        new VertexElement(24, VertexElementFormat.Vector4, VertexElementUsage.Color, 0));

    private readonly Dictionary<(Mesh Mesh, bool IsGreyed), Buffers> _buffers = [];
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private long _frame;

    public void BeginFrame()
    {
        if (++_frame % FramesKept != 0)
        {
            return;
        }

        foreach (var (key, buffers) in _buffers)
        {
            if (_frame - buffers.LastUsed > FramesKept)
            {
                buffers.Dispose();
                _buffers.Remove(key);
            }
        }
    }

    public void Bind(Mesh mesh, bool greyed)
    {
        ref var buffers = ref CollectionsMarshal.GetValueRefOrAddDefault(_buffers, (mesh, greyed), out _);
        if (buffers is null
            || buffers.Vertices.VertexCount < mesh.Vertices.Length
            || buffers.Indices.IndexCount < mesh.Indices.Length)
        {
            // A mesh that has grown once, like a trail, will grow again.
            var room = buffers is null ? 1 : 2;
            buffers?.Dispose();
            buffers = new Buffers(device, mesh.Vertices.Length * room, mesh.Indices.Length * room);
        }

        if (buffers.Version != mesh.Version)
        {
            Upload(mesh, greyed, buffers);
        }

        buffers.LastUsed = _frame;
        device.SetVertexBuffer(buffers.Vertices);
        device.Indices = buffers.Indices;
    }

    public void Dispose()
    {
        foreach (var buffers in _buffers.Values)
        {
            buffers.Dispose();
        }
    }

    private static Span<T> CopyTo<T>(ref T[] scratch, ReadOnlySpan<T> items)
    {
        if (scratch.Length < items.Length)
        {
            scratch = new T[items.Length * 2];
        }

        items.CopyTo(scratch);
        return scratch.AsSpan(0, items.Length);
    }

    private void Upload(Mesh mesh, bool greyed, Buffers buffers)
    {
        foreach (ref var vertex in CopyTo(ref _vertices, mesh.Vertices))
        {
            vertex.Color = vertex.Color.Premultiplied(greyed);
        }

        CopyTo(ref _indices, mesh.Indices);
        buffers.Vertices.SetData(_vertices, 0, mesh.Vertices.Length, SetDataOptions.Discard);
        buffers.Indices.SetData(_indices, 0, mesh.Indices.Length, SetDataOptions.Discard);
        buffers.Version = mesh.Version;
    }

    private sealed class Buffers(GraphicsDevice device, int vertexCount, int indexCount) : IDisposable
    {
        public DynamicVertexBuffer Vertices { get; } = new(device, Layout, vertexCount, BufferUsage.WriteOnly);

        public DynamicIndexBuffer Indices { get; } = new(device, IndexElementSize.ThirtyTwoBits, indexCount, BufferUsage.WriteOnly);

        public int Version { get; set; } = -1;

        public long LastUsed { get; set; }

        public void Dispose()
        {
            Vertices.Dispose();
            Indices.Dispose();
        }
    }
}
