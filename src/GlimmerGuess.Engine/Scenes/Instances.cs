namespace GlimmerGuess.Engine.Scenes;

/// <summary>Backs a component's static <c>Instance</c>: one for each running game, and absent once destroyed.</summary>
public static class Instances<T>
    where T : Component
{
    private static readonly PerGame<T?> Slot = new(() => null);

    public static T? Current
    {
        get => Slot.Value is { IsDestroyed: false } live ? live : null;
        set => Slot.Value = value;
    }

    /// <summary>The instance of a component that the scene always holds, even if it has yet to wake.</summary>
    public static T Required =>
        Current ?? Stage.Current.Root.Descendants<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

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
