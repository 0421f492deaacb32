using System.Runtime.InteropServices;

namespace Velmora.Engine.Graphics;

/// <summary>One thing in a 3-D picture: a mesh, or else a run of the view's quads.</summary>
public readonly record struct SceneItem(Mesh? Mesh, Matrix4x4 Transform, Material Material, Color Tint)
{
    public int FirstQuad { get; init; }

    public int QuadCount { get; init; }

    /// <summary>A mesh's, in the world.</summary>
    internal Sphere Bounds { get; init; }
}

/// <summary>What one camera sees in one frame. Renderers add to it; the host then draws its items in order.</summary>
public sealed class SceneView
{
    // Panels that meet, or reach the screen's side, do so only to within rounding.
    private const float Seam = 0.01f;

    private readonly List<SceneItem> _items = [];
    private readonly List<Rect> _covers = [];
    private readonly List<(int Pass, int Order, float Depth, int Index)> _order = [];
    private int _openRun = -1;

    public Lens Lens { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = new();

    /// <summary>Where the picture goes on the screen, in pixels.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>The whole rows of pixels that the UI leaves in sight, from the picture's lower left corner.</summary>
    public Rect Uncovered { get; private set; }

    public QuadList Quads { get; } = new();

    public int Count => _order.Count;

    /// <summary>The items in drawing order: solid ones, see-through ones, then those always on top.</summary>
    public ref readonly SceneItem this[int index] => ref CollectionsMarshal.AsSpan(_items)[_order[index].Index];

    /// <summary>Adds the mesh unless it is out of sight.</summary>
    public void AddMesh(Mesh mesh, in Matrix4x4 transform, Material material, Color tint)
    {
        var bounds = mesh.Bounds.Transform(transform);
        if (bounds.Radius > 0 && !mesh.Indices.IsEmpty && Lens.Sees(bounds))
        {
            Add(new SceneItem(mesh, transform, material, tint * material.Tint) { Bounds = bounds }, bounds.Center);
        }
    }

    /// <summary>
    /// Starts a run of sprites and glyphs on the xy plane of <paramref name="transform"/>, sorted as one thing. They are
    /// never lit, tinted or culled here: ask <see cref="Lens"/> first.
    /// </summary>
    public QuadList BeginQuads(in Matrix4x4 transform, Material material)
    {
        CloseRun();
        _openRun = _items.Count;
        Add(new SceneItem(null, transform, material, Color.White) { FirstQuad = Quads.Count }, transform.Translation);
        Quads.SetTransform(transform, Lens.PixelsPerUnitAt(transform.Translation));
        Quads.IsGreyed = material.IsGreyed;
        return Quads;
    }

    /// <summary>The same place and scale, turned to face the camera.</summary>
    public Matrix4x4 Billboard(in Matrix4x4 transform) =>
        Billboard(transform.Translation, new Vector2(transform.X.Length(), transform.Y.Length()));

    public Matrix4x4 Billboard(Vector3 position, Vector2 scale) =>
        (Matrix4x4.CreateScale(scale.X, scale.Y, 1) * Matrix4x4.CreateFromQuaternion(Lens.Rotation)) with
        {
            Translation = position,
        };

    internal void Begin(PerspectiveCamera camera, Rect viewport)
    {
        (Lens, Atmosphere, Viewport) = (camera.LensFor(viewport.Size), camera.Atmosphere, viewport);
        _items.Clear();
        _order.Clear();
        _covers.Clear();
        Quads.Clear();
    }

    /// <summary>Tells of something solid that lies over this part of the screen.</summary>
    internal void Cover(Rect area)
    {
        if (area.X <= Seam && area.Right >= Viewport.Width - Seam)
        {
            _covers.Add(area);
        }
    }

    internal void End()
    {
        CloseRun();
        Uncovered = FindUncovered();
        var kept = 0;
        for (var i = 0; i < _order.Count; i++)
        {
            if (!IsCovered(_items[_order[i].Index]))
            {
                _order[kept++] = _order[i];
            }
        }

        CollectionsMarshal.SetCount(_order, kept);
        _order.Sort();
    }

    private Rect FindUncovered()
    {
        var (bottom, top) = (0f, Viewport.Height);

        // One cover may stand on another that comes after it, so each gets as many turns as there are covers.
        for (var i = 0; i < _covers.Count * _covers.Count; i++)
        {
            var cover = _covers[i % _covers.Count];
            bottom = cover.Y <= bottom + Seam ? Math.Max(bottom, cover.Top) : bottom;
            top = cover.Top >= top - Seam ? Math.Min(top, cover.Y) : top;
        }

        return bottom >= top ? default : Rect.Between(new(0, MathF.Floor(bottom)), new(Viewport.Width, MathF.Ceiling(top)));
    }

    private bool IsCovered(in SceneItem item) => Uncovered.IsEmpty
        || (item.Mesh is not null && !Lens.SeesBetween(item.Bounds, Uncovered.Y, Uncovered.Top));

    // Solid things go from front to back, so that the depth test spares the pixels they hide.
    private void Add(in SceneItem item, Vector3 center)
    {
        var material = item.Material;
        var pass = material.IsAlwaysOnTop ? 2 : material.Blend == Blend.Opaque && item.Mesh is not null ? 0 : 1;
        var depth = Lens.DepthOf(center);
        _order.Add((pass, material.SortOrder, pass == 0 ? depth : -depth, _items.Count));
        _items.Add(item);
    }

    private void CloseRun()
    {
        if (_openRun >= 0)
        {
            var run = _items[_openRun];
            _items[_openRun] = run with { QuadCount = Quads.Count - run.FirstQuad };
            _openRun = -1;
        }
    }
}
