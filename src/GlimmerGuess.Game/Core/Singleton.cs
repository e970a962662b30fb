namespace GlimmerGuess.Game.Core;

/// <summary>A component with one instance, which is found in the scene, or else created, on first use.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static T Instance => Instances<T>.Current ??= FindShown() ?? CreateOnCarrier();

    public string GetComponentName() => GetType().Name;

    /// <summary>Destroys a second copy; an override claims first, as this does.</summary>
    protected override void Awake() => Instances<T>.Claim((T)this);

    private static T? FindShown() => Stage.Current.Root.Descendants<T>().FirstOrDefault(component => component.Node.IsShown);

    private static T CreateOnCarrier()
    {
        // Stored before it wakes, so that its own hooks find it.
        var component = Instances<T>.Current = new T();
        return Stage.Current.Scenes.Current.Add(new Node(typeof(T).Name)).Add(component);
    }
}
