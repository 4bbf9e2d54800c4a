/*
 * Gives the engine a view of a scene object's components and announces changes to them. Add and
 * Remove raise events that KelEngine listens to while the entity is registered, which is how
 * families learn that an entity has begun or ceased to fit. Only changes made through these
 * methods raise the events. Lookups by type go through the object's component list.
 */
namespace Kelmoor.Core;

/// <summary>Marks its scene object as an entity; the object's other components are the entity's components.</summary>
public class KelEntity : Component
{
    public event Action<KelEntity, Type>? EventComponentAdded;
    public event Action<KelEntity, Type>? EventComponentRemoved;
    public event Action<KelEntity>? EventEntityAddedToEngine;
    public event Action<KelEntity>? EventEntityRemovedFromEngine;

    public bool IsAddedToEngine { get; private set; }
    public Transform Transform => transform;

    public Vector3 Position
    {
        get => transform.Position;
        set => transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => transform.Rotation;
        set => transform.Rotation = value;
    }

    public bool Has(Type aType) => Get(aType) != null;
    public bool Has<T>() => Has(typeof(T));

    public new T? Get<T>() where T : class => Find<T>();

    /// <summary>
    /// A base class or interface matches too, and the first match in component order wins. The
    /// entity is itself a component, so asking for KelEntity finds one.
    /// </summary>
    public Component? Get(Type aType)
    {
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (aType.IsInstanceOfType(components[i])) return components[i];
        return null;
    }

    public T Add<T>() where T : Component, new()
    {
        var component = sceneObject.Add<T>();
        EventComponentAdded?.Invoke(this, typeof(T));
        return component;
    }

    public Component Remove(Component aComponent)
    {
        // The component object outlives its removal from the scene, so its type can still be read
        // for the event.
        DestroyComponent(aComponent);
        EventComponentRemoved?.Invoke(this, aComponent.GetType());
        return aComponent;
    }

    /// <summary>
    /// Returns null and raises no event when the object has no such component.
    /// </summary>
    public T? Remove<T>() where T : Component => Get(typeof(T)) is { } component ? (T)Remove(component) : null;

    public void OnAddedToEngine()
    {
        // Set before the event, so that subscribers already read the new state.
        IsAddedToEngine = true;
        EventEntityAddedToEngine?.Invoke(this);
    }

    public void OnRemovedFromEngine()
    {
        IsAddedToEngine = false;
        EventEntityRemovedFromEngine?.Invoke(this);
    }

    /// <summary>
    /// A subclass can change how a component is disposed of; Remove raises the event either way.
    /// </summary>
    protected virtual void DestroyComponent(Component aComponent) => aComponent.Remove();
}
