/*
 * Builds small node trees under Root, steps the runtime and compares the rectangles that the
 * layout gives the nodes on the screen. A Step settles the layout, so each test steps between
 * changing the tree and asserting. Screen coordinates start at the bottom left and grow upwards,
 * which is why a first row has the larger y.
 */
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Text;
using Velmora.Engine.UI;

namespace Velmora.Engine.Tests.UI;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void Anchors_follow_the_parent_and_the_canvas_follows_the_screen()
    {
        var panel = Root.AddChild(new Node("Panel"));
        panel.Rect.Stretch(new Edges(40, 100, 40, 20));
        var corner = Item(panel, 100, 60);
        // On a canvas of 1080 by 1920 the insets put the panel's upper right corner at (1040,
        // 1820). The item's own corner is 10 left of that, so it starts at 1030 - 100 = 930 and
        // 1820 - 60 = 1760.
        corner.Rect.Pin(Vector2.One, new Vector2(-10, 0));
        var sizeChanges = 0;
        panel.Rect.SizeChanged += () => sizeChanges++;
        Step(2);
        Assert.Equal(new Rect(930, 1760, 100, 60), corner.Rect.ScreenRect);

        Runtime.Screen.Resize(540, 1000);
        Step(2);

        // The canvas stays 1080 wide, so the scale is 540 / 1080 = 0.5 and its height becomes 1000
        // / 0.5 = 2000. The item's top is (2000 - 100) * 0.5 = 950, and its bottom 30 lower.
        Assert.Equal(new Rect(465, 920, 50, 30), corner.Rect.ScreenRect);
        // The first layout counts once, and the resize once more because the panel grows from 1800
        // to 1880 units in height.
        Assert.Equal(2, sizeChanges);
    }

    [Fact]
    public void Moving_the_node_moves_the_anchored_position()
    {
        var box = Box(Root, new Rect(0, 0, 10, 10));
        box.Position = new Vector3(300, 400, 0);
        Step();

        Assert.Equal(new Vector2(300, 400), box.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_closes_the_gap_of_a_hidden_child()
    {
        var layout = new LinearLayout(Axis.Horizontal) { Spacing = 10, Padding = new Edges(10) };
        var row = Box(Root, new Rect(0, 0, 640, 100), layout);
        var (icon, one, two) = (Item(row, 60, 60), Item(row, grow: 1), Item(row, grow: 2));
        Step();
        // Of 640, the padding, the icon and two gaps leave 540, shared 1:2 as 180 and 360. The
        // icon keeps its height of 60 and is centred in the inner 80, hence y = 20.
        Assert.Equal([new(10, 20, 60, 60), new(80, 10, 180, 80), new(270, 10, 360, 80)], Places(icon, one, two));

        icon.Active = two.Active = false;
        Step();

        Assert.Equal([new(10, 10, 620, 80)], Places(one));
    }

    [Fact]
    public void A_fitted_column_grows_when_a_text_deep_inside_it_wraps()
    {
        var column = Box(Root, new Rect(0, 0, 300, 0), new LinearLayout(Axis.Vertical));
        (column.Rect.FixedHeight, column.Rect.FitHeight) = (null, true);
        var row = Item(column).With(new LinearLayout(Axis.Horizontal));
        var label = Item(row, grow: 1).Add(new Label(new TextStyle(40) { Wrap = true }) { Text = "Ore" });
        Step();
        var oneLine = column.Rect.Height;

        // The label sits two layouts deep, and one Step must carry its new height up to the
        // column.
        label.Text = "Ore is carried home by the ships";
        Step();

        Assert.True(label.Layout.LineCount > 1);
        Assert.Equal(oneLine * label.Layout.LineCount, column.Rect.Height, 0.01f);
    }

    [Fact]
    public void A_text_too_long_for_its_row_shrinks_instead_of_pushing_its_neighbour_out()
    {
        var row = Box(Root, new Rect(0, 0, 400, 60), new LinearLayout(Axis.Horizontal));
        var label = Item(row).Add(new Label(new TextStyle(40) { MinSize = 20 }) { Text = "Transport ship speed" });
        var button = Item(row, 120);
        Step();

        Assert.Equal(400, button.Rect.ScreenRect.Right, 0.01f);
        Assert.True(label.Layout is { Scale: < 1, Overflows: false });
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_makes_each_as_tall_as_its_tallest()
    {
        var grid = Box(Root, new Rect(0, 0, 210, 500), new GridLayout { Columns = 2, Spacing = new Vector2(10) });
        Node[] cells = [Item(grid, height: 100), Item(grid), Item(grid, height: 40)];
        Step();

        // Each column is (210 - 10) / 2 = 100 wide. The first row is 100 tall, also for the cell
        // without a height, and the second starts at 400 - 10 - 40 = 350.
        Assert.Equal([new(0, 400, 100, 100), new(110, 400, 100, 100), new(0, 350, 100, 40)], Places(cells));
    }

    [Fact]
    public void Groups_fade_and_clips_confine_what_is_drawn_under_them()
    {
        var group = Box(Root, new Rect(0, 0, 100, 100), new CanvasGroup { Alpha = 0.5f }, new Clip());
        Box(group, new Rect(50, 50, 200, 20), new Image { Fill = FillMethod.Horizontal, FillAmount = 0.5f });
        Box(group, new Rect(500, 0, 20, 20), new Image());
        var list = new DrawList();
        Step();

        Runtime.Graphics.Draw(list);

        // The second image lies wholly outside the clip and yields no quad. The first is filled to
        // 50 + 200 * 0.5 = 150 and keeps that edge, with the clip of 100 handed on beside it.
        var quad = Assert.Single(list.Overlay.Items.ToArray());
        Assert.Equal((0.5f, 150f, new Rect(0, 0, 100, 100)), (quad.A.Color.A, quad.C.Position.X, quad.Clip));
    }

    private static Rect[] Places(params Node[] nodes) => [.. nodes.Select(node => node.Rect.ScreenRect)];
}
