/*
 * Checks that the container fills marked members and reports bad requests by message. The nested
 * classes offer a plain service, a keyed one and a locator in a base class. Each test gets its own
 * container, as xUnit creates the class anew per test.
 */
using Kelmoor.Inject;

namespace Korvane.Tests;

public sealed class InjectionTests
{
    private readonly KelInjectContainer _container = new();

    private class Service;

    private sealed class Special : Service;

    private class Screen
    {
        /// <summary>
        /// Private setter in a base class: the container must reach it when it fills a Client.
        /// </summary>
        [Inject] public IServiceLocator? Locator { get; private set; }
    }

    private sealed class Client : Screen
    {
        [Inject] private readonly Service _plain = null!;

        [Inject("special")] public Service? Keyed { get; set; }
        public Service Plain => _plain;
    }

    [Fact]
    public void Marked_members_are_filled_with_kept_singletons_and_fresh_transients()
    {
        _container.RegisterSingleton<Service>();
        _container.Register<Service, Special>("special");
        Client a = _container.Inject<Client>(new Client()), b = _container.Resolve<Client>();
        // IsType demands the exact class, so a Special in the unkeyed member would fail.
        Assert.Same(a.Plain, Assert.IsType<Service>(b.Plain));
        Assert.NotSame(a.Keyed, Assert.IsType<Special>(b.Keyed));
        Assert.Same(_container, a.Locator);
    }

    [Fact]
    public void Unknown_types_and_keys_and_double_registrations_are_errors()
    {
        _container.RegisterSingleton<Service>(new Special());
        // Registration goes by the type named, Service, and not by the class of the instance
        // given.
        Assert.Equal("The type `Special` is not registered.", Failure(() => _container.Resolve<Special>()));
        Assert.Equal($"There is no implementation registered with the key `special` for the type `{typeof(Service).FullName}`.",
            Failure(() => _container.Inject<Client>(new Client())));
        Assert.Equal("Register type is failed!", Failure(_container.Register<Service>));

        _container.UnRegister(typeof(Service));
        _container.Register<Service>();
        // A plain Service here shows that the Special instance went with the old registration.
        Assert.IsType<Service>(_container.Resolve<Service>());
    }

    /// <summary>
    /// Null if nothing was thrown, which then fails the comparison with the expected message.
    /// </summary>
    private static string? Failure(Action action) => Record.Exception(action)?.Message;
}
