namespace Kelvasse.Services;

/// <summary>
/// The registry through which systems, views and menus find each other, by type and id. The first registration of a key
/// wins and a refused one is ignored. Only the main thread registers and removes; any thread may look up.
/// </summary>
public sealed class ServiceLocator : IDisposable
{
    public const string DefaultKey = "defaultService";

    private readonly Dictionary<Key, Action<object>> _serviceDelegates = [];
    private readonly Dictionary<Key, TaskCompletionSource<object>> _serviceTasks = [];

    // Replaced on every change, never edited, so that a worker thread can read it without a lock.
    private volatile Dictionary<Key, object> _services = [];

    public static ServiceLocator Instance { get; } = new();

    public void RegisterInstance<T>(T instance, string id = DefaultKey)
        where T : class => RegisterInstance(typeof(T), instance, id);

    public void RegisterInstance(Type type, object instance, string id = DefaultKey)
    {
        if (CanAddService(type, instance.GetType(), id))
        {
            AddService(type, id, instance);
        }
    }

    /// <summary>Constructs, initialises and registers a service, unless its key is taken.</summary>
    public void Register<T>(string id = DefaultKey)
        where T : class => Register<T, T>(id);

    public void Register<T, TImplementation>(string id = DefaultKey)
        where T : class => Register(typeof(T), typeof(TImplementation), id);

    /// <summary>Like <see cref="Resolve{T}"/>, but creates a missing service when it can.</summary>
    public T? GetService<T>(string id = DefaultKey)
        where T : class => GetService(typeof(T), id) as T;

    public object? GetService(Type type, string id = DefaultKey)
    {
        Register(type, type, id);
        return Resolve(type, id);
    }

    public T? Resolve<T>(string id = DefaultKey)
        where T : class => Resolve(typeof(T), id) as T;

    public object? Resolve(Type type, string id = DefaultKey) =>
        _services.TryGetValue(new(type, id), out var found) ? found : null;

    /// <summary>For a service without which the caller cannot work.</summary>
    public T Require<T>(string id = DefaultKey)
        where T : class => Resolve<T>(id) ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    public bool HasService<T>(string id = DefaultKey) => HasService(typeof(T), id);

    public bool HasService(Type type, string id = DefaultKey) => _services.ContainsKey(new(type, id));

    /// <summary>Calls back now if the service is there, else from inside the call that registers it.</summary>
    public void WaitForService<T>(Action<T> callback)
        where T : class => WaitForService(DefaultKey, callback);

    public void WaitForService<T>(string id, Action<T> callback)
        where T : class => WaitForService(typeof(T), id, service => callback((T)service));

    public void WaitForService(Type type, string id, Action<object> callback)
    {
        if (Resolve(type, id) is { } service)
        {
            callback(service);
            return;
        }

        var key = new Key(type, id);
        _serviceDelegates[key] = _serviceDelegates.GetValueOrDefault(key) + callback;
    }

    /// <summary>Completes at once if the service is there; otherwise the caller resumes in the frame after it arrives.</summary>
    public async Task<T> WaitForServiceAsync<T>(string id = DefaultKey)
        where T : class => (T)await WaitForServiceAsync(typeof(T), id);

    public Task<object> WaitForServiceAsync(Type type, string id = DefaultKey)
    {
        if (Resolve(type, id) is { } service)
        {
            return Task.FromResult(service);
        }

        var key = new Key(type, id);
        if (!_serviceTasks.TryGetValue(key, out var arrival))
        {
            _serviceTasks[key] = arrival = new(TaskCreationOptions.RunContinuationsAsynchronously);
        }

        return arrival.Task;
    }

    /// <summary>Disposes the service, then frees its key.</summary>
    public void Remove<T>(string id = DefaultKey) => Remove(typeof(T), id);

    public void Remove(Type type, string id = DefaultKey)
    {
        if (Resolve(type, id) is { } service)
        {
            (service as IDisposable)?.Dispose();
            _services = _services.Where(entry => entry.Key != new Key(type, id)).ToDictionary();
        }
    }

    /// <summary>Disposes every <see cref="IService"/>, type by type, and leaves it registered.</summary>
    public void Dispose()
    {
        var byType = _services.GroupBy(entry => entry.Key.Type).SelectMany(ids => ids).Select(entry => entry.Value);
        foreach (var service in byType.OfType<IService>())
        {
            service.Dispose();
        }
    }

    /// <summary>Forgets every service and every waiter, so that another game can start in this process.</summary>
    public void Clear()
    {
        _services = [];
        _serviceDelegates.Clear();
        _serviceTasks.Clear();
    }

    private static bool CanConstruct(Type type) =>
        !type.IsAbstract && !type.IsAssignableTo(typeof(Component)) && type.GetConstructor(Type.EmptyTypes) is not null;

    private bool CanAddService(Type templateType, Type concreteType, string id) =>
        !HasService(templateType, id) && concreteType.IsAssignableTo(templateType);

    private void Register(Type templateType, Type concreteType, string id)
    {
        if (CanAddService(templateType, concreteType, id))
        {
            CreateInstance(templateType, concreteType, id);
        }
    }

    private void CreateInstance(Type templateType, Type concreteType, string id)
    {
        if (CanConstruct(concreteType))
        {
            var instance = Activator.CreateInstance(concreteType)!;
            (instance as IService)?.Initialize(this);
            AddService(templateType, id, instance);
        }
    }

    private void AddService(Type type, string id, object instance)
    {
        var key = new Key(type, id);
        _services = new(_services) { [key] = instance };
        if (_serviceTasks.Remove(key, out var arrival))
        {
            arrival.SetResult(instance);
        }

        if (_serviceDelegates.Remove(key, out var callbacks))
        {
            callbacks(instance);
        }
    }

    private readonly record struct Key(Type Type, string Id)
    {
        // Nearly every id is the default one, so hashing it would only slow every lookup down.
        public override int GetHashCode() => Type.GetHashCode();
    }
}
