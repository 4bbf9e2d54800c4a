/*
 * Searches up and down the scene tree from one object. The tag test climbs by mutual recursion:
 * IsChildOfTag steps to the parent, and HasOrIsChildOfTag tests that object before stepping on. A
 * climb ends with false or null where ParentOf finds no parent.
 */
namespace Kelmoor.Extensions;

/// <summary>Searches among an object's ancestors and descendants.</summary>
public static class SceneObjectExtension
{
    /// <summary>Gets the object's components created while it stays inactive.</summary>
    public static void AwakeAndDeactivate(this SceneObject aGo)
    {
        // Switching on comes first, and the object ends up inactive even if it was active before.
        aGo.SetActive(true);
        aGo.SetActive(false);
    }

    public static bool IsChildOfTag(this SceneObject aGo, string aTag) => ParentOf(aGo)?.HasOrIsChildOfTag(aTag) ?? false;

    public static bool HasOrIsChildOfTag(this SceneObject aGo, string aTag) => aGo.Tag == aTag || aGo.IsChildOfTag(aTag);

    /// <summary>
    /// The search starts at the parent, so a T on the object itself doesn't count.
    /// </summary>
    public static bool IsChildOfComponent<T>(this SceneObject aGo) where T : class =>
        ParentOf(aGo)?.HasOrIsChildOfComponent<T>() ?? false;

    public static bool HasOrIsChildOfComponent<T>(this SceneObject aGo) where T : class => aGo.FindInParents<T>() is not null;

    /// <summary>
    /// An inactive object is passed over, not a barrier: the climb goes on to its parent.
    /// </summary>
    public static T? GetComponentInParentExtended<T>(this SceneObject aGo, bool aIncludeInactive = false) where T : class =>
        (aIncludeInactive || aGo.IsActive ? aGo.Find<T>() : null)
        ?? ParentOf(aGo)?.GetComponentInParentExtended<T>(aIncludeInactive);

    public static T? GetOnlyComponentInChildren<T>(this SceneObject aGo, bool aIncludeInactive = false) where T : class =>
        aGo.GetOnlyComponentsInChildren<T>(aIncludeInactive).FirstOrDefault();

    /// <summary>The subtree's components without the object's own first.</summary>
    public static T[] GetOnlyComponentsInChildren<T>(this SceneObject aGo, bool aIncludeInactive = false) where T : class =>
        aGo.AllInChildren<T>(aIncludeInactive)[(aGo.Find<T>() is null ? 0 : 1)..];

    private static SceneObject? ParentOf(SceneObject aGo) => aGo.transform.Parent?.sceneObject;
}
