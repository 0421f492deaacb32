/*
 * Checks how ServiceLocator registers, creates, awaits and removes services. Resolve looks up what
 * is registered, while GetService can also create a missing service. Probe makes the order of
 * events visible by writing down whether it was registered at the moment it was initialised or
 * disposed. xUnit builds a new instance per test, so the locator starts empty.
 */
namespace Velmora.Tests.Core;

public sealed class ServiceLocatorTests
{
    private readonly ServiceLocator _services = new();

    [Fact]
    public void TheFirstRegistrationOfAKeyWinsAndAWrongTypeIsRefused()
    {
        // The Uri does not fit the string key; had it been stored, "first" would have come too
        // late to win.
        _services.RegisterInstance(typeof(string), new Uri("http://localhost"));
        _services.RegisterInstance("first");
        _services.RegisterInstance("second");
        _services.RegisterInstance("other", "id");

        Assert.Equal("first", _services.Resolve<string>());
        Assert.Equal("other", _services.Resolve<string>("id"));
    }

    [Fact]
    public void OnlyPlainServicesAreCreatedAndTheyAreInitialisedBeforeTheyAreRegistered()
    {
        Assert.Null(_services.Resolve<Probe>());
        Assert.Null(_services.GetService<CoroutineRunner>());
        Assert.Null(_services.GetService<IScheduler>());

        var probe = _services.GetService<Probe>()!;

        Assert.Equal(["initialised, registered: False"], probe.Life);
        Assert.Same(probe, _services.GetService<Probe>());
    }

    [Fact]
    public void WaitersAreReleasedOnceInOrderAfterTheAwaitable()
    {
        List<string> calls = [];
        var arrival = _services.WaitForServiceAsync(typeof(string));
        _services.WaitForService<string>(service => calls.Add($"first {service} {arrival.IsCompleted}"));
        _services.WaitForService<string>(service => calls.Add($"second {service}"));

        _services.RegisterInstance("a");
        _services.WaitForService<string>(service => calls.Add($"late {service}"));
        // Both waiters were spent on "a", and "late" ran at once because "a" was there, so
        // registering "b" calls nobody.
        _services.Remove<string>();
        _services.RegisterInstance("b");

        Assert.Equal(["first a True", "second a", "late a"], calls);
    }

    [Fact]
    public void ARemovedServiceIsDisposedWhileStillRegistered()
    {
        var probe = _services.GetService<Probe>()!;

        _services.Remove<Probe>();
        _services.Remove<Probe>();

        // Skip drops the entry written by Initialize; the single one left shows that the second
        // Remove disposed nothing.
        Assert.Equal(["disposed, registered: True"], probe.Life.Skip(1));
        Assert.NotSame(probe, _services.GetService<Probe>());
    }

    [Fact]
    public void ClearingLeavesNoWaiterForTheNextGame()
    {
        var arrival = _services.WaitForServiceAsync(typeof(string));
        _services.WaitForService<string>(_ => Assert.Fail("A waiter of the previous game was called."));

        _services.Clear();
        _services.RegisterInstance("next game");

        Assert.False(arrival.IsCompleted);
    }

    private sealed class Probe : IService
    {
        private ServiceLocator? _services;

        public List<string> Life { get; } = [];

        public void Initialize(ServiceLocator services)
        {
            _services = services;
            Life.Add($"initialised, registered: {services.HasService<Probe>()}");
        }

        /// <summary>
        /// Relies on Initialize having stored the locator first.
        /// </summary>
        public void Dispose() => Life.Add($"disposed, registered: {_services!.HasService<Probe>()}");
    }
}
