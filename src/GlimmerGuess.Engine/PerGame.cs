using System.Runtime.CompilerServices;

namespace GlimmerGuess.Engine;

/// <summary>Backs a static member with a value that belongs to the running game, so that games in one process share nothing.</summary>
public sealed class PerGame<T>(Func<T> initial)
{
    /// <summary>For value types and immutable values; a mutable object needs the factory form.</summary>
    public PerGame(T initial)
        : this(() => initial)
    {
    }

    public ref T Value
    {
        get
        {
            var locals = Stage.Current.Locals;
            if (!locals.TryGetValue(this, out var box))
            {
                locals[this] = box = new StrongBox<T>(initial());
            }

            return ref ((StrongBox<T>)box).Value!;
        }
    }
}
