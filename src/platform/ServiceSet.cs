namespace Cranksprint.Platform;

/// <summary>The providers of the outside services, each under the interface that the game asks for.</summary>
public sealed class ServiceSet
{
    private readonly Dictionary<Type, object> _providers = [];

    public ServiceSet Set<T>(T provider)
        where T : class
    {
        _providers[typeof(T)] = provider;
        return this;
    }

    public T? Find<T>()
        where T : class => _providers.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");
}
