/*
 * Holds one PreparedMesh for each pair of mesh and greyed flag, made at its first draw. BeginFrame
 * advances the frame number that Draw stamps on what it uses, and sweeps out the stale ones.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Velmora.Desktop.Rendering;

/// <summary>Keeps meshes ready for the graphics card, and lets go of those no longer seen.</summary>
internal sealed class MeshCache(GraphicsDevice device) : IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<(Mesh Mesh, bool IsGreyed), PreparedMesh> _meshes = [];
    private long _frame;

    public long Changes { get; private set; }

    public void BeginFrame()
    {
        // Sweeps run only at multiples of 600. A mesh last drawn in frame 599 goes at 1200, one
        // last drawn in 600 stays until 1800.
        if (++_frame % FramesKept != 0)
        {
            return;
        }

        foreach (var (key, prepared) in _meshes)
        {
            if (_frame - prepared.LastDrawn > FramesKept)
            {
                prepared.Dispose();
                _meshes.Remove(key);
                Changes++;
            }
        }
    }

    /// <summary>Draws the mesh with whatever effect has been applied.</summary>
    public void Draw(Mesh mesh, bool greyed)
    {
        // The reference points into the dictionary, so a new entry is filled in place with a
        // single lookup.
        var prepared = CollectionsMarshal.GetValueRefOrAddDefault(_meshes, (mesh, greyed), out var known) ??= new(mesh, greyed);
        Changes += known ? 0 : 1;
        prepared.LastDrawn = _frame;
        prepared.Draw(device);
    }

    public void Dispose()
    {
        foreach (var prepared in _meshes.Values)
        {
            prepared.Dispose();
        }
    }
}
