namespace Corvantis.Lexorra.Engine;

/// <summary>The objects that a host hands to one run, by type.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = [];

    public void Set<T>(T service)
        where T : class => _services[typeof(T)] = service;

    public T Get<T>()
        where T : class =>
        _services.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"The host supplied no {typeof(T).Name}.");
}
