namespace Velmora.UI.Theme;

public static partial class Modifiers
{
    extension(Node node)
    {
        public Node Width(float width) => node.Set<RectTransform>(rect => rect.FixedWidth = width);

        public Node Height(float height) => node.Set<RectTransform>(rect => rect.FixedHeight = height);

        public Node Size(float width, float height) => node.Width(width).Height(height);

        public Node Size(float side) => node.Size(side, side);

        public Node MinWidth(float width) => node.Set<RectTransform>(rect => rect.MinWidth = width);

        public Node MinHeight(float height) => node.Set<RectTransform>(rect => rect.MinHeight = height);

        /// <summary>Takes a share of the room that its row or column has left.</summary>
        public Node Grow(float share = 1) => node.Set<RectTransform>(rect => rect.Grow = share);

        /// <summary>Keeps its own size across its row or column, instead of being stretched.</summary>
        public Node AlignSelf(Align align) => node.Set<RectTransform>(rect => rect.AlignSelf = align);

        public Node AlignItems(Align align) => node.Set<LinearLayout>(layout => layout.AlignItems = align);

        public Node Justify(Align align) => node.SetLayout(line => line.Justify = align, grid => grid.Justify = align);

        public Node Spacing(float gap) => node.SetLayout(line => line.Spacing = gap, grid => grid.Spacing = new Vector2(gap));

        public Node CellHeight(float height) => node.Set<GridLayout>(grid => grid.CellSize = grid.CellSize with { Y = height });

        public Node Padding(Edges padding) => node.Set<Layout>(layout => layout.Padding = padding);

        public Node Padding(float all) => node.Padding(new Edges(all));

        public Node Padding(float horizontal, float vertical) => node.Padding(new Edges(horizontal, vertical));

        /// <summary>
        /// Takes the node out of its parent's layout and pins it to one of the <see cref="Anchors"/>, moved right by
        /// <paramref name="x"/> and up by <paramref name="y"/>. Unless it has a size, it takes that of its content.
        /// </summary>
        public Node Anchor(Vector2 point, float x = 0, float y = 0) => node.Set<RectTransform>(rect =>
        {
            rect.IgnoreLayout = rect.FitWidth = rect.FitHeight = true;
            rect.Pin(point, new Vector2(x, y));
        });

        /// <summary>Takes the node out of its parent's layout and has it cover the parent but for a margin.</summary>
        public Node Fill(Edges margin = default) => node.Set<RectTransform>(rect =>
        {
            (rect.IgnoreLayout, rect.FixedWidth, rect.FixedHeight) = (true, null, null);
            rect.Stretch(margin);
        });

        /// <summary>Lays the node across its parent's top, as tall as its content when no height is given.</summary>
        public Node DockTop(float? height = null, float inset = 0, float margin = 0) => node.Dock(1, height, -inset, margin);

        public Node DockBottom(float? height = null, float inset = 0, float margin = 0) => node.Dock(0, height, inset, margin);

        private Node Dock(float edge, float? height, float y, float margin) => node.Set<RectTransform>(rect =>
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
            (rect.IgnoreLayout, rect.FitHeight, rect.FixedHeight) = (true, true, height ?? rect.FixedHeight);
            (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(-2 * margin, 0), new Vector2(0, y));
        });

        private Node SetLayout(Action<LinearLayout> onLine, Action<GridLayout> onGrid) =>
            node.GetInChildren<Layout>() is GridLayout ? node.Set(onGrid) : node.Set(onLine);
    }
}
