namespace Kelmoor.Inject;

/// <summary>Takes the registrations of services. No key is the same as the empty key.</summary>
public interface IInjectContainer
{
    void Register<T>();
    void Register<TService, T>(string? aKey = null) where T : TService;
    void RegisterSingleton<T>();
    void RegisterSingleton<T>(T? aInstance, string? aKey = null);
    void RegisterSingleton<TService, T>(string? aKey = null) where T : TService;
    void RegisterSingleton(object? aInstance, Type type, string? aKey = null);
    void UnRegister(Type aType, Type? aInterfaceType = null);
}
