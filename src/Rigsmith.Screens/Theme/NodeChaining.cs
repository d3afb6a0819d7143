namespace Rigsmith.Screens.Theme;

/// <summary>Sets a layout property in the middle of a widget tree, where an object initialiser has no place.</summary>
public static class NodeChaining
{
    extension<T>(T node) where T : Node
    {
        public T Growing(float share = 1) => node.With(each => each.Grow = share);

        public T Wide(float width) => node.With(each => each.Width = width);

        public T Centered() => node.With(each => each.AlignX = each.AlignY = Align.Center);

        /// <summary>Puts the node on a padded surface.</summary>
        public T On(Surface surface, float padding = Space.Medium) =>
            node.With(each => (each.Background, each.Padding) = (surface, padding));

        /// <summary>Adds children that are already in a list.</summary>
        public T Holding(IEnumerable<Node> children) => node.With(each => each.Children.AddRange(children));

        public T With(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
