namespace GlimmerGuess.Engine.Input;

/// <summary>A component whose node stops the pointer. Nodes without one let it through, whatever they draw.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>Extends the area that reacts beyond the node's rectangle.</summary>
    public float HitPadding { get; set; }

    public bool IsHovered => Stage.Input.Hovered == this;

    public bool IsPressed => Stage.Input.IsPressing(this);

    /// <summary>True for a control that the player can use, as against a surface that only stops the pointer.</summary>
    public virtual bool IsClickable => false;

    protected internal virtual bool StopsPointer => true;

    protected internal virtual void OnPress(Vector2 world)
    {
    }

    /// <summary>The pointer went down and up on this target, and no drag took it in between.</summary>
    protected internal virtual void OnClick(Vector2 world)
    {
    }
}
