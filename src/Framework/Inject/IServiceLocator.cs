namespace Kelmoor.Inject;

/// <summary>Hands out registered services; an unknown type or key is an error.</summary>
public interface IServiceLocator
{
    T Resolve<T>(string? aKey = null);
    object Resolve(Type aType, string? aKey = null);
}
