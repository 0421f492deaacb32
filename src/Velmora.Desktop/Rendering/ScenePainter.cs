/*
 * Draws the items of a scene in the order the view lists them, quads and small plain meshes
 * through the QuadPainter's batch, other meshes through a BasicEffect of its own. Paint sets up
 * the screen, then camera, light and fog, draws the items up to the first that is always on top,
 * lays the vignette over them and draws the rest. Both ways share one device, so the batch is
 * flushed before each direct mesh draw; otherwise earlier quads would land on top of later meshes.
 */
using Microsoft.Xna.Framework.Graphics;
using Blend = Velmora.Engine.Graphics.Blend;

namespace Velmora.Desktop.Rendering;

/// <summary>Paints what one camera sees into the device's viewport.</summary>
internal sealed class ScenePainter(GraphicsDevice device, MeshCache meshes, QuadPainter quads) : IDisposable
{
    private const int MostBatchedTriangles = 32;

    // The engine looks along +z; the effect measures its fog along -z.
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);

    private readonly BasicEffect _effect = new(device) { VertexColorEnabled = true, SpecularColor = Xna.Vector3.Zero };
    /// <summary>
    /// Set by Prepare and used as the scissor of directly drawn meshes.
    /// </summary>
    private Xna.Rectangle _uncovered;

    public void Paint(SceneView view)
    {
        // Has to precede Prepare, whose scissor is worked out from the area that Begin stores.
        quads.Begin();
        Prepare(view);
        var viewProjection = view.Lens.View * view.Lens.Projection;
        var next = 0;
        // Relies on the view to list the items that are always on top last; from the first of them
        // on, everything escapes the vignette.
        for (; next < view.Count && !view[next].Material.IsAlwaysOnTop; next++)
        {
            Paint(view, view[next], viewProjection);
        }

        Vignette.Paint(quads, view);
        for (; next < view.Count; next++)
        {
            Paint(view, view[next], viewProjection);
        }

        quads.Flush();
    }

    public void Dispose() => _effect.Dispose();

    /// <summary>
    /// Admits just what the batch can reproduce: it has no lighting, emission or greying here,
    /// culls nothing and writes no depth.
    /// </summary>
    private static bool LooksLikeASprite(Material material) =>
        material is { Blend: not Blend.Opaque, IsLit: false, IsDoubleSided: true, IsGreyed: false, IsAlwaysOnTop: false }
        && material.Emission == default;

    private static Quad Flattened(in Quad quad, in Lens lens) => quad with
    {
        A = Flattened(quad.A, lens),
        B = Flattened(quad.B, lens),
        C = Flattened(quad.C, lens),
        D = Flattened(quad.D, lens),
    };

    private static Corner Flattened(in Corner corner, in Lens lens) =>
        corner with { Position = lens.Project(corner.Position) * new Vector3(lens.PixelSize, 0) };

    private static void Shine(DirectionalLight light, Vector3 direction, Color color) =>
        (light.Enabled, light.Direction, light.DiffuseColor) = (true, Vector3.Normalize(direction), color.Rgb);

    private void Prepare(SceneView view)
    {
        var atmosphere = view.Atmosphere;
        _uncovered = quads.ScissorFor(view.Uncovered);
        // The two mirrors cancel out, so points land on the same pixels as without them. In
        // between, a point 10 ahead lies at z -10, as the fog needs it.
        _effect.View = view.Lens.View * Mirror;
        _effect.Projection = Mirror * view.Lens.Projection;
        _effect.AmbientLightColor = atmosphere.Ambient.Rgb;
        Shine(_effect.DirectionalLight0, atmosphere.LightDirection, atmosphere.Light);
        Shine(_effect.DirectionalLight1, atmosphere.FillDirection, atmosphere.FillLight);
        (_effect.FogColor, _effect.FogStart, _effect.FogEnd) = (atmosphere.Fog.Rgb, atmosphere.FogStart, atmosphere.FogEnd);
    }

    private void Paint(SceneView view, in SceneItem item, in Matrix4x4 viewProjection)
    {
        var material = item.Material;
        // Fog without a range, such as start and end both 0, is off. Additive materials go
        // without, as fog would add its own colour to what is behind them.
        var hasFog = view.Atmosphere.FogEnd > view.Atmosphere.FogStart
            && material is { IsAlwaysOnTop: false, Blend: not Blend.Additive };
        if (item.Mesh is not { } mesh)
        {
            PaintQuads(view, item, viewProjection);
        }
        else if (mesh.Indices.Length <= 3 * MostBatchedTriangles && !hasFog && LooksLikeASprite(material))
        {
            BatchMesh(mesh, item, viewProjection);
        }
        else
        {
            quads.Flush();
            PaintMesh(mesh, item, hasFog);
        }
    }

    // Trails and glows lie among the particles. Software OpenGL finishes the picture so far at every turn from an
    // untextured draw to a textured one, so they join the particles' batch instead of breaking it.
    private void BatchMesh(Mesh mesh, in SceneItem item, in Matrix4x4 viewProjection)
    {
        // Takes three indices at a time and ends when fewer are left. The third corner is given
        // twice, so the quad's second triangle has no area and draws nothing.
        for (var rest = mesh.Indices; rest is [var a, var b, var c, ..]; rest = rest[3..])
        {
            var last = Placed(mesh.Vertices[c], item);
            var triangle = new Quad(Placed(mesh.Vertices[a], item), Placed(mesh.Vertices[b], item), last, last);
            quads.PaintInWorld(triangle, viewProjection, item.Material.Blend);
        }

        static Corner Placed(in Vertex vertex, in SceneItem item) =>
            new(Vector3.Transform(vertex.Position, item.Transform), default, vertex.Color * item.Tint);
    }

    private void PaintQuads(SceneView view, in SceneItem item, in Matrix4x4 viewProjection)
    {
        // Quads have no opaque mode: whatever is not additive is alpha-blended.
        var blend = item.Material.Blend == Blend.Additive ? Blend.Additive : Blend.Alpha;
        foreach (ref readonly var quad in view.Quads.Items.Slice(item.FirstQuad, item.QuadCount))
        {
            if (item.Material.IsAlwaysOnTop)
            {
                // Projected to pixels first, so that upright quads are snapped and depth is not
                // tested.
                quads.PaintOnScreen(Flattened(quad, view.Lens), blend);
            }
            else
            {
                quads.PaintInWorld(quad, viewProjection, blend);
            }
        }
    }

    private void PaintMesh(Mesh mesh, in SceneItem item, bool hasFog)
    {
        var material = item.Material;
        var isSolid = material.Blend == Blend.Opaque;
        device.BlendState = GpuStates.For(material.Blend);
        // Solid meshes test and write depth; see-through ones only test it, so they do not hide
        // what is drawn after them.
        device.DepthStencilState = material.IsAlwaysOnTop ? DepthStencilState.None
            : isSolid ? DepthStencilState.Default
            : DepthStencilState.DepthRead;
        // A mirroring transform, such as a scale of -1 along x, has a negative determinant and
        // reverses the winding, so the other side has to be culled.
        device.RasterizerState = GpuStates.Scissored(material.IsDoubleSided ? CullMode.None
            : item.Transform.GetDeterminant() < 0 ? CullMode.CullClockwiseFace
            : CullMode.CullCounterClockwiseFace);
        device.ScissorRectangle = _uncovered;
        _effect.World = item.Transform;
        _effect.LightingEnabled = material.IsLit;
        _effect.FogEnabled = hasFog;
        _effect.DiffuseColor = item.Tint.Rgb;
        _effect.EmissiveColor = material.Emission.Rgb;
        // A solid mesh ignores the alpha of its tint.
        _effect.Alpha = isSolid ? 1 : Math.Clamp(item.Tint.A, 0, 1);
        _effect.CurrentTechnique.Passes[0].Apply();
        meshes.Draw(mesh, material.IsGreyed);
    }
}
