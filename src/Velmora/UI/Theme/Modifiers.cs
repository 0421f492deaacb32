namespace Velmora.UI.Theme;

/// <summary>Adjustments to a part of the <see cref="Kit"/>. Each answers the node it was called on, so they chain.</summary>
public static partial class Modifiers
{
    extension(Node node)
    {
        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Shown(bool shown)
        {
            node.Active = shown;
            return node;
        }

        public Node Hidden() => node.Shown(false);

        /// <summary>Hands out the node, its rectangle, or the first component of that kind on it or below it.</summary>
        public Node Ref<T>(out T part)
        {
            object[] own = [node, node.Rect];
            part = own.Concat(node.GetAllInChildren<Component>()).OfType<T>().FirstOrDefault()
                ?? throw new InvalidOperationException($"{node} holds no {typeof(T).Name}.");
            return node;
        }

        /// <summary>Hands out the node that holds the items: a list's content, or the panel of a sheet or a popup.</summary>
        public Node Content(out Node content)
        {
            node.Ref(out Layout layout);
            content = layout.Node;
            return node;
        }

        /// <summary>Sets anything else on what <c>Ref</c> would hand out.</summary>
        public Node Set<T>(Action<T> change)
        {
            node.Ref(out T part);
            change(part);
            return node;
        }

        /// <summary>Adds a component and hands it out.</summary>
        public Node With<T>(out T component)
            where T : Component, new() => node.With(component = new T());

        /// <summary>Makes the whole rectangle a button.</summary>
        public Node OnTap(Action? tapped) => node.With(new HitArea()).With(new Button(tapped));

        /// <summary>Makes the whole rectangle take taps without any sign of being pressed.</summary>
        public Node OnBackdropTap(Action? tapped) => node.With(new HitArea()).With(new Button(tapped) { ShowsState = false });

        /// <summary>Lets presses through the node and everything under it.</summary>
        public Node PassThrough()
        {
            foreach (var graphic in node.GetAllInChildren<Graphic>())
            {
                graphic.RaycastTarget = false;
            }

            return node;
        }

        public Node Background(Color color, Sprite? shape = null) => node.With(new Image(shape) { Color = color });

        public Node Background(Color top, Color bottom, Sprite? shape = null) =>
            node.With(new Image(shape) { Gradient = CornerColors.Vertical(top, bottom) });

        /// <summary>Darkens what lies behind the node, and keeps presses from it.</summary>
        public Node Dimmed() => node.Background(Palette.Scrim);

        /// <summary>Draws a line around a card.</summary>
        public Node Outlined(Color color) => node.Outlined(color, out _);

        public Node Outlined(Color color, out Image outline) =>
            node.With(outline = new Image(Shapes.Outline) { Color = color, IsHollow = true, RaycastTarget = false });

        /// <summary>Colours the first text or picture.</summary>
        public Node Tint(Color color)
        {
            node.GetAllInChildren<Graphic>().First(graphic => graphic is not HitArea).Color = color;
            return node;
        }
    }
}
