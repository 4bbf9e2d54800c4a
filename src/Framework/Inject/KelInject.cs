namespace Kelmoor.Inject;

/// <summary>The process-wide injector, which the bootstrapper installs.</summary>
public static class KelInject
{
    private static IInjector? _injector;

    static KelInject() => World.OnReset(() => _injector = null);

    public static IInjector? Injector => _injector;
    public static IInjectContainer? Container => (IInjectContainer?)_injector;

    public static void SetInjector(IInjector aInjector) => _injector = aInjector;

    /// <summary>Fills the marked members of <typeparamref name="T"/>, the caller's static type, not of a subclass.</summary>
    public static T Inject<T>(T aObject) where T : class => InjectorFor(aObject).Inject<T>(aObject);

    /// <summary>Fills the marked members of the object's own type: what a base class calls on behalf of its subclasses.</summary>
    public static void InjectAll(object aObject) => InjectorFor(aObject).Inject(aObject.GetType(), aObject);

    public static T InjectMono<T>(T aComponent) where T : Component => Inject(aComponent);

    private static IInjector InjectorFor(object aObject) => _injector
        ?? throw new InvalidOperationException($"{aObject.GetType().Name} was injected before the bootstrapper was created.");
}
