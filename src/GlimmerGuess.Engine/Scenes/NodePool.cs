namespace GlimmerGuess.Engine.Scenes;

/// <summary>Reuses short-lived nodes, such as particle effects, keeping the idle ones hidden under a home node.</summary>
public sealed class NodePool(Node home)
{
    private readonly Dictionary<Func<Node>, List<Node>> made = [];

    /// <summary>Shows an idle node of the kind that <paramref name="create"/> builds, or a new one, at a world position.</summary>
    public Node Spawn(Func<Node> create, Vector2 worldPosition, Node? parent = null)
    {
        if (!made.TryGetValue(create, out var nodes))
        {
            made[create] = nodes = [];
        }

        nodes.RemoveAll(candidate => candidate.IsDestroyed);
        var node = nodes.Find(candidate => !candidate.Active);
        if (node is null)
        {
            nodes.Add(node = create().Hidden());
        }

        (parent ?? home).Add(node);
        node.WorldPosition = worldPosition;
        node.Active = true;
        return node;
    }

    public void Despawn(Node node) => home.Add(node.Hidden());

    public void Despawn(Node node, float afterSeconds) => home.Stage.Calls.Add(null, () => Despawn(node), afterSeconds, period: null);
}
