namespace GlimmerGuess.Engine.Drawing;

/// <summary>A component that draws in its node's rectangle, behind the node's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>A text's colour, or the tint of anything else.</summary>
    public Color Color { get; set => Redraw(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Counts the changes to what this graphic draws, so that a kept picture of it can tell that it is out of date.</summary>
    internal int Version { get; private set; }

    /// <summary>Draws with the origin at the rectangle's upper left corner and y down.</summary>
    protected internal abstract void Draw(Painter painter, Vector2 size);

    protected void Invalidate()
    {
        Version++;
        Node?.InvalidateDrawing();
    }

    /// <summary>Stores a setting and asks for a new picture if it changed.</summary>
    protected bool Redraw<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
        {
            return false;
        }

        slot = value;
        Invalidate();
        return true;
    }
}
