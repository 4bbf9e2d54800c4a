/*
 * Forwards component searches to the component's scene object, and copies components by
 * reflection. CopyTo finds or adds the target component first, then overwrites its fields with
 * those that FieldCopier lists. Values are assigned as they are, so both components share whatever
 * a reference field points to.
 */
namespace Kelmoor.Extensions;

/// <summary>Searches from a component's object, and copies a component to another object.</summary>
public static class ComponentExtension
{
    public enum CopyMode { Add, AddIfMissing }

    public static T? GetComponentInParentExtended<T>(this Component aComponent, bool aIncludeInactive = false) where T : class =>
        aComponent.sceneObject.GetComponentInParentExtended<T>(aIncludeInactive);

    public static T? GetOnlyComponentInChildren<T>(this Component aComponent, bool aIncludeInactive = false) where T : class =>
        aComponent.sceneObject.GetOnlyComponentInChildren<T>(aIncludeInactive);

    public static T[] GetOnlyComponentsInChildren<T>(this Component aComponent, bool aIncludeInactive = false) where T : class =>
        aComponent.sceneObject.GetOnlyComponentsInChildren<T>(aIncludeInactive);

    /// <summary>Copies every field but the engine's own, which tie a component to its object.</summary>
    public static T CopyTo<T>(this T aOriginal, SceneObject aTo, CopyMode aCopyMode = CopyMode.Add,
        bool aRemoveOriginalComponent = false) where T : Component
    {
        // The runtime type is created, not T, so an original held through a base-type reference
        // still yields its own subclass.
        var copy = (aCopyMode == CopyMode.AddIfMissing ? aTo.Find<T>() : null)
            ?? aTo.Add((T)Activator.CreateInstance(aOriginal.GetType())!);
        foreach (var field in FieldCopier.Fields(aOriginal.GetType(), stopAt: typeof(Component)))
        {
            // A component found on the target may be another subclass of T; fields that it doesn't
            // inherit are skipped.
            if (field.DeclaringType!.IsInstanceOfType(copy)) field.SetValue(copy, field.GetValue(aOriginal));
        }

        if (aRemoveOriginalComponent) aOriginal.Remove();
        return copy;
    }
}
