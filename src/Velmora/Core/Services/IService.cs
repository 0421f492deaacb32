namespace Kelvasse.Services;

/// <summary>A service that the locator constructs itself.</summary>
public interface IService : IDisposable
{
    /// <summary>Called once, before the service is registered: it finds only those that came before it.</summary>
    void Initialize(ServiceLocator services);
}
