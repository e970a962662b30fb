namespace GlimmerGuess.Engine.Input;

/// <summary>One step of a drag, in world space.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Position, Vector2 Delta);

/// <summary>A component that takes the drags, and wheel turns, that begin on a pointer target at or below its node.</summary>
public interface IDraggable
{
    /// <summary>Answers false to leave the drag to a component further up.</summary>
    bool BeginDrag(Drag drag);

    void Drag(Drag drag);

    void EndDrag(Drag drag);

    /// <summary>Takes a wheel turn (positive is away from the player); false leaves it to a component further up.</summary>
    bool Wheel(float notches) => false;
}
