namespace GlimmerGuess.Engine.Layout;

/// <summary>Sizes its node to the text or layout group on it.</summary>
public sealed class SizeFitter(Axes axes) : LayoutComponent
{
    /// <summary>The node grows no further; a text then shrinks to fit.</summary>
    public Vector2 Limit { get; set => Set(ref field, value); } = new(float.MaxValue);

    protected internal override void Arrange()
    {
        if (Node.Find<IPreferredSize>() is { } content)
        {
            var change = (Vector2.Min(content.PreferredSize, Limit) - Node.Size) * axes.Mask();
            if (change.LengthSquared() > 0.0001f)
            {
                Node.SizeDelta += change;
            }
        }
    }
}
