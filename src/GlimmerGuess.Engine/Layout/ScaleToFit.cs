namespace GlimmerGuess.Engine.Layout;

/// <summary>Scales its node down when the parent is too small for it. It owns the node's scale: animate a child instead.</summary>
public sealed class ScaleToFit(Vector2 margin = default) : LayoutComponent
{
    /// <summary>Above 1, the node also grows into spare room.</summary>
    public float LargestScale { get; set => Set(ref field, value); } = 1;

    protected internal override void Arrange()
    {
        var ratio = Node.Parent!.Size / Vector2.Max(Node.Size + (2 * margin), Vector2.One);
        Node.Scale = Math.Min(LargestScale, Math.Min(ratio.X, ratio.Y));
    }
}
