namespace Kelmoor.Inject;

/// <summary>Fills the marked members that a type gives an object.</summary>
public interface IInjector
{
    object Inject(Type aType, object aObject);
    T Inject<T>(object aObject);
}
