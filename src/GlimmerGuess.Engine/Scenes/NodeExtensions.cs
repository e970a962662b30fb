namespace GlimmerGuess.Engine.Scenes;

/// <summary>Searches through a tree, and the chained setters that keep a layout in one expression.</summary>
public static class NodeExtensions
{
    /// <summary>The node and everything below it, hidden or not, parents first.</summary>
    public static IEnumerable<Node> SelfAndDescendants(this Node root)
    {
        var pending = new Stack<Node>([root]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.Children[i]);
            }
        }
    }

    /// <summary>The components of a kind on the node and below it, hidden or not.</summary>
    public static IEnumerable<T> Descendants<T>(this Node root)
        where T : class => root.IsDestroyed ? [] : root.SelfAndDescendants().SelectMany(node => node.Components).OfType<T>();

    /// <summary>The nearest component of a kind on the node or above it.</summary>
    public static T? FindAbove<T>(this Node node)
        where T : class => node.Find<T>() ?? node.Parent?.FindAbove<T>();

    public static Node Hidden(this Node node) => node.With(self => self.Active = false);

    public static Node Scaled(this Node node, float scale) => node.With(self => self.Scale = scale);

    public static Node Rotated(this Node node, float degrees) => node.With(self => self.Rotation = degrees);

    public static Node Faded(this Node node, float opacity) => node.With(self => self.Opacity = opacity);

    public static Node Clipping(this Node node) => node.With(self => self.ClipsChildren = true);

    public static Node OnLayer(this Node node, int sortingOrder) => node.With(self => self.SortingOrder = sortingOrder);

    public static Node OutsideLayout(this Node node) => node.With(self => self.IgnoresLayout = true);

    public static Node With(this Node node, params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }

    public static Node With(this Node node, Component component) => node.With(self => self.Add(component));

    public static Node With(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }
}
