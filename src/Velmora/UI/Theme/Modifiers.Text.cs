using Velmora.Engine.Text;

namespace Velmora.UI.Theme;

// These reach the first label on the node or below it, so they serve buttons and pills as well as texts.
public static partial class Modifiers
{
    extension(Node node)
    {
        /// <summary>Shows a text that is the same in every language, such as a number.</summary>
        public Node Showing(string text) => node.Set<Label>(label => label.Text = text);

        /// <summary>Shows a text put together from terms, and again after each change of language.</summary>
        public Node Showing(Func<string> compose) => node.Set<Label>(label => label.Bind(compose));

        public Node FontSize(float size) => node.Restyle(style => style with { Size = size });

        public Node Weight(FontWeight weight) => node.Restyle(style => style with { Weight = weight });

        public Node Bold() => node.Weight(FontWeight.Bold);

        public Node LeftAligned() => node.Restyle(style => style with { Align = TextAlign.Left });

        public Node Centered() => node.Restyle(style => style with { Align = TextAlign.Center });

        public Node RightAligned() => node.Restyle(style => style with { Align = TextAlign.Right });

        public Node TopAligned() => node.Restyle(style => style with { VerticalAlign = VerticalAlign.Top });

        public Node Wrap() => node.Restyle(style => style with { Wrap = true });

        /// <summary>For text that lies on the world or on a bright picture.</summary>
        public Node Shadowed() => node.Set<Label>(label => label.Shadow = Palette.Night.WithAlpha(0.8f));

        private Node Restyle(Func<TextStyle, TextStyle> change) => node.Set<Label>(label => label.Style = change(label.Style));
    }
}
