namespace Kelmoor.Inject;

/// <summary>The process-wide injector, which the bootstrapper installs.</summary>
public static class KelInject
{
    private static IInjector? _injector;

    static KelInject() => World.OnReset(() => _injector = null);

    public static IInjector? Injector => _injector;
    public static IInjectContainer? Container => (IInjectContainer?)_injector;

    public static void SetInjector(IInjector aInjector) => _injector = aInjector;

    /// <summary>Fills the marked members of <typeparamref name="T"/>, the caller's static type: not those of a subclass.</summary>
    public static T Inject<T>(T aObject) where T : class =>
        (_injector ?? throw new InvalidOperationException($"{typeof(T).Name} was injected before the bootstrapper was created."))
        .Inject<T>(aObject);

    public static T InjectMono<T>(T aComponent) where T : Component => Inject(aComponent);
}
