namespace GlimmerGuess.Engine.Scenes;

/// <summary>Backs a component's static <c>Instance</c>: one for each running game, and absent once destroyed.</summary>
public static class Instances<T>
    where T : Component
{
    private static readonly PerGame<T?> Slot = new(() => null);

    private static readonly bool ShownOnce = typeof(T).IsDefined(typeof(ShownOnceAttribute), inherit: true);

    public static T? Current
    {
        get => Slot.Value is { IsDestroyed: false } live ? live : null;
        set => Slot.Value = value;
    }

    /// <summary>The instance of a component that the scene always holds, even if it has yet to wake.</summary>
    public static T Required =>
        Current ?? Stage.Current.Root.Descendants<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    /// <summary>
    /// The one way a screen takes its place: the newest copy is the instance, unless the screen is marked
    /// <see cref="ShownOnceAttribute"/>, in which case it claims. The answer is false for a copy that was destroyed.
    /// </summary>
    public static bool Register(T screen)
    {
        if (ShownOnce)
        {
            return Claim(screen);
        }

        Current = screen;
        return true;
    }

    /// <summary>Makes the first copy the instance. A later copy's node is destroyed, and the answer is false.</summary>
    public static bool Claim(T component)
    {
        if ((Current ??= component) == component)
        {
            return true;
        }

        component.Node.Destroy();
        return false;
    }
}

/// <summary>Marks a screen that must never show twice: a later copy is destroyed and the first stays the instance.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ShownOnceAttribute : Attribute;
