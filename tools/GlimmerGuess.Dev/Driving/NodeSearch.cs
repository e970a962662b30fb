namespace GlimmerGuess.Dev.Driving;

/// <summary>Finds shown nodes as a person would name them, and the place at which the pointer reaches them.</summary>
internal static class NodeSearch
{
    /// <summary>The middle first; the others are for a control whose middle lies under another.</summary>
    private static readonly Vector2[] Aims = [new(0.5f), new(0.2f), new(0.8f), new(0.2f, 0.8f), new(0.8f, 0.2f), new(0.5f, 0.03f)];

    /// <summary>The shown nodes with that name or path ending, and then those with that text; the frontmost first.</summary>
    public static List<Node> Shown(Stage stage, string name)
    {
        var shown = stage.Root.SelfAndDescendants().Where(node => node.IsShown).Reverse().ToList();
        var path = name.Split('/');
        return [.. shown.Where(node => HasPath(node, path)), .. shown.Where(node => Reads(node, name))];
    }

    /// <summary>A world point at which a tap goes to one of the nodes, or to the control that it is a part of.</summary>
    public static Vector2? Reach(List<Node> nodes)
    {
        var point = nodes.Select(AimAt).FirstOrDefault(aim => aim is not null);
        if (point is null && nodes is [var front, ..])
        {
            ScrollTowards(front);
        }

        return point;
    }

    // Layouts wrap their parts freely, so the names before the last may lie at any height.
    private static bool HasPath(Node node, ReadOnlySpan<string> path)
    {
        if (node.Name != path[^1])
        {
            return false;
        }

        path = path[..^1];
        for (var above = node.Parent; above is not null && !path.IsEmpty; above = above.Parent)
        {
            path = above.Name == path[^1] ? path[..^1] : path;
        }

        return path.IsEmpty;
    }

    private static bool Reads(Node node, string text) => node.Find<Text>() is { Enabled: true } label
        && label.PlainValue.ReplaceLineEndings(" ").Trim().Equals(text, StringComparison.OrdinalIgnoreCase);

    private static Vector2? AimAt(Node node)
    {
        var area = node.WorldRect;
        var meant = node.Find<PointerTarget>() is { Enabled: true } own ? own : null;
        foreach (var point in Aims.Select(aim => area.Min + (area.Size * aim)).Where(node.Stage.Root.Rect.Contains))
        {
            if (node.Stage.Input.HitTest(point) is { } hit && (meant is null ? Belongs(hit, node) : hit == meant))
            {
                return point;
            }
        }

        return null;
    }

    private static bool Belongs(PointerTarget hit, Node node) => IsWithin(hit.Node, node)
        || (hit is not (ScrollView or InputBlocker { Clicked: null }) && IsWithin(node, hit.Node));

    private static bool IsWithin(Node? node, Node outer) => node is not null && (node == outer || IsWithin(node.Parent, outer));

    private static void ScrollTowards(Node node)
    {
        if (node.Parent?.FindAbove<ScrollView>() is { } view && !view.Node.WorldRect.Contains(node.WorldRect.Center))
        {
            var away = view.Node.ToLocal(node.WorldRect.Center) - view.Node.Rect.Center;
            view.Offset = Vector2.Clamp(view.Offset + new Vector2(away.X, -away.Y), Vector2.Zero, view.Range);
        }
    }
}
