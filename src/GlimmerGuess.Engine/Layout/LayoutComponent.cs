namespace GlimmerGuess.Engine.Layout;

/// <summary>A component that places its node or the node's children whenever sizes or the tree have changed.</summary>
public abstract class LayoutComponent : Component
{
    /// <summary>Runs parents first, possibly several times a frame; it must settle on the same result.</summary>
    protected internal abstract void Arrange();

    /// <summary>Stores a setting and asks for a new layout if it changed.</summary>
    protected void Set<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            Node?.InvalidateLayout();
        }
    }
}
