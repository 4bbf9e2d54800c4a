/*
 * Resolves services in two steps: the service type and key lead to an implementation type, and
 * that type leads to its TypeData, which holds the marked members and any singleton. Building an
 * object also injects it, and injection resolves each marked member, so a whole tree of
 * dependencies is made by one Resolve call. Registrations must therefore be in place before the
 * first object that needs them is resolved or injected.
 */
namespace Kelmoor.Inject;

/// <summary>Maps service types and keys to implementations, keeps the singletons, and fills marked members.</summary>
public sealed class KelInjectContainer : IInjectContainer, IServiceLocator, IInjector
{
    private readonly Dictionary<Type, Dictionary<string, Type>> types = [];
    /// <summary>
    /// Keyed by implementation, not by service, so a singleton's instance is stored once per class.
    /// </summary>
    private readonly Dictionary<Type, TypeData> typeDatas = [];

    public KelInjectContainer() => RegisterSingleton<IServiceLocator>(this);

    public void Register<T>() => Register<T, T>();

    public void Register<TService, T>(string? aKey = null) where T : TService =>
        Register(typeof(TService), typeof(T), TypeData.Create(typeof(T)), aKey);

    public void RegisterSingleton<T>() => RegisterSingleton<T, T>();
    public void RegisterSingleton<T>(T? aInstance, string? aKey = null) => RegisterSingleton(aInstance, typeof(T), aKey);

    public void RegisterSingleton<TService, T>(string? aKey = null) where T : TService =>
        Register(typeof(TService), typeof(T), TypeData.Create(typeof(T), true), aKey);

    /// <summary>
    /// A given instance is handed out as it is, without having its members filled here. A null
    /// instance is built at the first Resolve.
    /// </summary>
    public void RegisterSingleton(object? aInstance, Type type, string? aKey = null) =>
        Register(type, type, TypeData.Create(type, true, aInstance), aKey);

    public void UnRegister(Type aType, Type? aInterfaceType = null)
    {
        // The service goes with all its keys, but only the data of aType is dropped, along with
        // its singleton instance.
        types.Remove(aInterfaceType ?? aType);
        typeDatas.Remove(aType);
    }

    public T Resolve<T>(string? aKey = null) => (T)Resolve(typeof(T), aKey);

    public object Resolve(Type aType, string? aKey = null)
    {
        if (!types.TryGetValue(aType, out var byKey))
            throw new KeyNotFoundException($"The type `{aType.Name}` is not registered.");
        if (!byKey.TryGetValue(aKey ?? "", out var implementation))
            throw new KeyNotFoundException(
                $"There is no implementation registered with the key `{aKey}` for the type `{aType.FullName}`.");

        var data = typeDatas[implementation];
        // A singleton is stored only after Build returns, so marked members must not lead back to
        // the type being built.
        return data.IsSingleton ? data.Instance ??= Build(implementation) : Build(implementation);
    }

    public T Inject<T>(object aObject) => (T)Inject(typeof(T), aObject);

    public object Inject(Type aType, object aObject)
    {
        // An unregistered type is registered here under itself, as a non-singleton, so its members
        // are gathered only once. Registering it explicitly afterwards throws.
        if (!typeDatas.TryGetValue(aType, out var data)) Register(aType, aType, data = TypeData.Create(aType), null);

        foreach (var (mark, field) in data.Fields) field.SetValue(aObject, Resolve(field.FieldType, mark.Key));
        foreach (var (mark, property) in data.Properties) property.SetValue(aObject, Resolve(property.PropertyType, mark.Key));
        return aObject;
    }

    private object Build(Type aType)
    {
        // A component works only on a scene object, so one that the scene did not supply gets an object of its own.
        var instance = Activator.CreateInstance(aType)!;
        if (instance is Component component) SceneObject.Create(aType.Name).Add(component);
        return Inject(aType, instance);
    }

    private void Register(Type aService, Type aImplementation, TypeData aData, string? aKey)
    {
        // Add throws on a duplicate, which is rethrown as a failed registration. That covers a key
        // used twice for one service, and also one class registered under two services or keys,
        // because typeDatas takes each class once.
        try
        {
            if (!types.TryGetValue(aService, out var byKey)) types.Add(aService, byKey = []);
            byKey.Add(aKey ?? "", aImplementation);
            typeDatas.Add(aImplementation, aData);
        }
        catch (ArgumentException cause)
        {
            throw new InvalidOperationException("Register type is failed!", cause);
        }
    }
}
