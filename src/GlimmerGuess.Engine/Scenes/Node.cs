using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace GlimmerGuess.Engine.Scenes;

/// <summary>
/// A named rectangle in the scene tree that carries components and children. A tree is built apart, as nested
/// initialisers, and comes alive when it is added to a shown node.
/// </summary>
[SuppressMessage("Design", "CA1010", Justification = "Enumerable only so that a tree can be written as an initialiser.")]
public sealed class Node : Transform, IEnumerable
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isEnding;

    /// <summary>Creates a node that fills its parent.</summary>
    public Node(string name)
        : this(name, Place.Fill())
    {
    }

    public Node(string name, Placement placement)
        : base(Stage.Current)
    {
        Name = name;
        Placement = placement;
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch; see also <see cref="IsShown"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SyncShown();
            }
        }
    } = true;

    /// <summary>True while this node and all above it are active in a scene.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Multiplies the opacity of this node and all below it. A transparent node still takes input.</summary>
    public float Opacity { get; set => Redraw(ref field, value); } = 1;

    /// <summary>Draws this node and all below it without colour.</summary>
    public bool Greyed { get; set => Redraw(ref field, value); }

    public bool ClipsChildren { get; set => Redraw(ref field, value); }

    /// <summary>Lifts this node and all below it out of tree order, and out of any clip, for drawing and for hit-testing.</summary>
    public int? SortingOrder { get; set => Redraw(ref field, value); }

    /// <summary>
    /// While this node is scaled evenly and nothing below it changes, draws it from a picture kept at its full size instead of
    /// drawing every part afresh at each new scale: for content that grows into place.
    /// </summary>
    public bool KeepsPictureWhileScaled { get; set; }

    /// <summary>When false, the pointer passes through this node and all below it.</summary>
    public bool ReceivesInput { get; set; } = true;

    /// <summary>Keeps this node out of its parent's row, column or grid.</summary>
    public bool IgnoresLayout { get; set => Relayout(ref field, value); }

    /// <summary>A free grouping number; the engine gives it no meaning.</summary>
    public int Layer { get; set; }

    /// <summary>The place among its siblings; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                InvalidateLayout();
            }
        }
    }

    /// <summary>How far a press has pushed this node down. Only drawing sees it, so it never fights a tween.</summary>
    internal float Sink { get; set => Redraw(ref field, value); }

    /// <summary>How much the pointer has swollen this node. Only drawing sees it.</summary>
    internal float Swell { get; set => Redraw(ref field, value); }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    private protected override Transform? ParentTransform => Parent;

    private protected override bool IsLive => IsShown;

    /// <summary>Makes <paramref name="child"/> the last child, with its placement unchanged.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        InvalidateLayout();
        component.Wake();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Adds several children; lets an initialiser hold a query.</summary>
    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            Add(node);
        }
    }

    public void SetParent(Node parent, bool keepWorldPosition)
    {
        if (isEnding || IsDestroyed)
        {
            return;
        }

        var position = keepWorldPosition ? WorldPosition : default;
        InvalidateLayout();
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPosition)
        {
            WorldPosition = position;
        }

        SyncShown();
        InvalidateLayout();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets this node outlive its scene.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Root, keepWorldPosition: false);

    /// <summary>Runs the disable and destroy hooks of this node and all below it, now, and takes it out of the tree.</summary>
    public void Destroy()
    {
        if (isEnding || IsDestroyed)
        {
            return;
        }

        isEnding = true;
        SyncShown();
        Finish();
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>Destroys this node after some game time.</summary>
    public void Destroy(float seconds) => Stage.Calls.Add(null, Destroy, seconds, period: null);

    public void DestroyChildren(Func<Node, bool>? which = null)
    {
        foreach (var child in children.Where(which ?? (_ => true)).ToList())
        {
            child.Destroy();
        }
    }

    /// <summary>The node at an exact path of child names joined by "/", hidden or not; null when there is none.</summary>
    public Node? Find(string path) => IsDestroyed ? null : Walk(path);

    /// <summary>The first component of a kind on this node; null when there is none or the node is destroyed.</summary>
    public T? Find<T>()
        where T : class => IsDestroyed ? null : First<T>();

    /// <summary>
    /// A part of this node's own layout, by a path whose first name may lie at any depth (the nearest wins). It throws
    /// when the part is missing, and still answers after destruction, as a handler may outlive its screen.
    /// </summary>
    public Node Get(string path)
    {
        var pending = new Queue<Node>([this]);
        while (pending.TryDequeue(out var node))
        {
            if (node.Walk(path) is { } found)
            {
                return found;
            }

            node.children.ForEach(pending.Enqueue);
        }

        throw new InvalidOperationException($"\"{Name}\" has no part \"{path}\".");
    }

    /// <summary>A component of the part that <see cref="Get(string)"/> finds, or of this node for the empty path.</summary>
    public T Get<T>(string path = "")
        where T : class => Get(path).First<T>() ?? throw new InvalidOperationException($"\"{Name}/{path}\" has no {typeof(T).Name}.");

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal static Node CreateRoot() => new("Root", Place.BottomLeft(0, 0, 0, 0)) { IsShown = true };

    internal void Detach(Component component) => components.Remove(component);

    private T? First<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    private Node? Walk(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name)
                && child.Walk(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private void SyncShown()
    {
        // Hooks may change the tree, so they run over a list taken beforehand, and each checks that it still applies.
        List<Component> parentsFirst = [], childrenFirst = [];
        MarkShown(parentsFirst, childrenFirst);
        parentsFirst.ForEach(component => component.Wake());
        (IsShown ? childrenFirst : parentsFirst).ForEach(component => component.SyncEnabled());
    }

    private void MarkShown(List<Component> parentsFirst, List<Component> childrenFirst)
    {
        var shown = Active && !isEnding && Parent is { IsShown: true };
        if (shown == IsShown)
        {
            return;
        }

        IsShown = shown;
        Stage.Layout.Invalidate();
        if (!shown && components.Count > 0)
        {
            Stage.Routines.Stop(this);
        }

        parentsFirst.AddRange(components);
        foreach (var child in children)
        {
            child.MarkShown(parentsFirst, childrenFirst);
        }

        childrenFirst.AddRange(components);
    }

    private void Finish()
    {
        foreach (var component in components.ToArray())
        {
            component.Finish();
        }

        foreach (var child in children.ToArray())
        {
            child.Finish();
        }

        IsDestroyed = true;
    }
}
