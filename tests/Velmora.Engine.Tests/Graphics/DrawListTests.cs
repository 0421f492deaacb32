/*
 * Checks what a frame hands to the renderer: the order of the world's meshes, what is left out,
 * models shown inside panels, and the quads of stretched sprites. Most tests place triangles in
 * front of a camera, let Graphics.Draw fill the one list, and compare the meshes found there by
 * reference. Where a canvas is involved, Step runs before Draw so that the layout is up to date.
 * The last test repeats both calls to measure allocations.
 */
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Text;
using Velmora.Engine.UI;

namespace Velmora.Engine.Tests.Graphics;

public sealed class DrawListTests : EngineTest
{
    private static readonly Sprite Panel = new("panel", "panel.svg", new Vector2(64), new Edges(24));

    private readonly DrawList _list = new();

    public DrawListTests() => Runtime.Stage.Add(new Node("Camera").With(new PerspectiveCamera()));

    [Fact]
    public void TheWorldIsDrawnSolidThenSeeThroughFromTheBackThenOnTop()
    {
        var label = Place(50, Material.OnTop);
        // The farthest of the three see-through things, yet expected after both panes, because
        // sort order counts before depth.
        var haze = Place(40, Material.Transparent with { SortOrder = 1 });
        var nearGlass = Place(10, Material.Transparent);
        var farGlass = Place(20, Material.Transparent);
        var rock = Place(30, Material.Lit);
        // These last three must not appear: one is behind the camera, one asks for a higher
        // quality than the test runs at, and one is inactive.
        Place(-30, Material.Lit);
        Place(30, Material.Lit).MinimumQuality = QualityLevel.Medium;
        Place(30, Material.Lit).Node.Active = false;

        Runtime.Graphics.Draw(_list);

        Assert.Equal([rock.Mesh, farGlass.Mesh, nearGlass.Mesh, haze.Mesh, label.Mesh], Meshes(_list.World!));
    }

    /// <summary>
    /// The bar covers the lowest tenth and the sheet goes on from there to 0.7, so together they
    /// hide 0.7 of the height. A gap between them, a sheet that is too narrow or one that is
    /// slightly see-through leaves just the bar's 0.1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0.7f)]
    [InlineData(0.1f, 1, 1, 0.1f)]
    [InlineData(0, 0.9f, 1, 0.1f)]
    [InlineData(0, 1, 0.9f, 0.1f)]
    public void TheWorldIsLeftOutOnlyBehindSolidPanelsThatReachTheScreensEdges(float gap, float width, float alpha, float hidden)
    {
        var thing = Place(30, Material.Lit);
        var canvas = Runtime.Stage.Add(new Node("Canvas").With(new Canvas()));
        var sheet = canvas.AddChild(new Node("Sheet").With(new CanvasGroup { Alpha = alpha }).With(new WorldCover())).Rect;
        var bar = canvas.AddChild(new Node("Bar").With(new WorldCover())).Rect;
        (sheet.AnchorMin, sheet.AnchorMax) = (new Vector2(0, 0.1f + gap), new Vector2(width, 0.7f));
        bar.AnchorMax = new Vector2(1, 0.1f);
        Step();

        Runtime.Graphics.Draw(_list);

        Assert.Equal(hidden * Runtime.Screen.Height, _list.World!.Uncovered.Y, tolerance: 1.01f);
        // The thing stands at the middle of the picture, so cover up to 0.7 hides it and cover up
        // to 0.1 does not.
        Assert.Equal(hidden < 0.5f, Meshes(_list.World).Contains(thing.Mesh));
    }

    [Fact]
    public void AModelInAPanelIsDrawnThereAndNotInTheWorld()
    {
        var model = Place(0, Material.Lit);
        ShowInPanel(model.Node);
        Step();

        Runtime.Graphics.Draw(_list);

        Assert.Empty(Meshes(_list.World!));
        var picture = Assert.Single(_list.Models.ToArray());
        Assert.Equal([model.Mesh], Meshes(picture.View));
        // The backdrop is quad 0, so the model is drawn after it and before whatever comes next.
        Assert.Equal(1, picture.BeforeQuad);
    }

    /// <summary>
    /// The border is 24. A height of 100 has room for two such corners, but a height of 20 does
    /// not, so they shrink to 10 each.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 24)]
    [InlineData(200, 20, 10)]
    public void ANineSliceCoversItsRectangleAndKeepsItsCornersSquare(float width, float height, float corner)
    {
        var quads = new QuadList();
        quads.AddSliced(Panel, new Rect(0, 0, width, height), Color.White);

        var sizes = quads.Items.ToArray().Select(quad => quad.C.Position - quad.A.Position).ToArray();
        // Equal areas rule out gaps and overlaps: the pieces of the first case must add up to
        // 20,000.
        Assert.Equal(width * height, sizes.Sum(size => size.X * size.Y), 0.01);
        Assert.Equal(4, sizes.Count(size => Vector3.Distance(size, new Vector3(corner, corner, 0)) < 0.01f));
    }

    [Fact]
    public void AStillFrameAllocatesNothing()
    {
        Place(10, Material.Transparent);
        Place(20, Material.Lit).Node.Add(new SpriteRenderer(Panel, Vector2.One) { IsBillboard = true, BorderScale = 0.01f });
        ShowInPanel(Place(0, Material.Lit).Node).Add(new Label(new TextStyle(30)) { Text = "Mining <b>Rate</b>" });
        // Warms up first, so that what is built or grown once is not counted below.
        Frames(5);

        // Counts the calling thread alone, which is the one that runs Step and Draw here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Step();
                Runtime.Graphics.Draw(_list);
            }
        }
    }

    private static Mesh?[] Meshes(SceneView view) => [.. Enumerable.Range(0, view.Count).Select(i => view[i].Mesh)];

    /// <summary>
    /// The corners are wound so that the triangle faces -Z, towards the camera. Each call builds a
    /// new mesh, which lets tests tell things apart by it.
    /// </summary>
    private MeshRenderer Place(float depth, Material material)
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner, -Vector3.UnitZ, Color.White))], [0, 1, 2]);
        return Runtime.Stage.Add(new Node("Thing") { Position = new Vector3(0, 0, depth) }).Add(new MeshRenderer(mesh, material));
    }

    /// <summary>
    /// Children are drawn in order, so the model lies between the backdrop and the caption. The
    /// caption is returned empty, for a caller to put text over the model.
    /// </summary>
    private Node ShowInPanel(Node model)
    {
        var canvas = Runtime.Stage.Add(new Node("Canvas").With(new Canvas()));
        canvas.AddChild(new Node("Backdrop").With(new Image()));
        var view = canvas.AddChild(new Node("Model")).Add(new ModelView());
        view.Studio.AddChild(model);
        view.Frame(Vector3.Zero, 2);
        return canvas.AddChild(new Node("Caption"));
    }
}
