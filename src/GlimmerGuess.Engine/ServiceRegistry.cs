namespace GlimmerGuess.Engine;

/// <summary>The outside services that the host gave to a running game, by interface.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, Lazy<object>> services = [];

    /// <summary>The services created so far, for the host to dispose.</summary>
    public IEnumerable<object> Created => services.Values.Where(lazy => lazy.IsValueCreated).Select(lazy => lazy.Value).Distinct();

    public void Add<T>(T service)
        where T : class => services[typeof(T)] = new Lazy<object>(service);

    /// <summary>Registers a service that is created on first use, which keeps it out of the start-up time.</summary>
    public void AddLazy<T>(Func<T> create)
        where T : class => services[typeof(T)] = new Lazy<object>(create);

    public bool Has<T>()
        where T : class => services.ContainsKey(typeof(T));

    public T Get<T>()
        where T : class => services.TryGetValue(typeof(T), out var service)
            ? (T)service.Value
            : throw new InvalidOperationException($"The host registered no {typeof(T).Name}.");
}
