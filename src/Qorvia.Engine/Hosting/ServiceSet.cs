namespace Qorvia.Engine;

/// <summary>The outside services of a run, each behind an interface that the game declares.</summary>
public sealed class ServiceSet
{
    private readonly Dictionary<Type, object> _services = [];

    public ServiceSet Add<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host supplies no {typeof(T).Name}.");
}
