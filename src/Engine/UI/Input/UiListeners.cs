/*
 * Searches upwards from a graphic for the nearest object with an enabled listener, then calls the
 * matching listeners on that object alone; a notice does not travel on to its parents.
 */
namespace Engine;

/// <summary>Finds who listens to a touch on a graphic, and tells them.</summary>
internal static class UiListeners
{
    /// <summary>The nearest object at or above the graphic that listens for presses or clicks.</summary>
    public static SceneObject? TapTarget(UiGraphic? hit) =>
        Nearest(hit, static component => component is IPressListener or IClickListener);

    public static SceneObject? Nearest<T>(UiGraphic? hit) => Nearest(hit, static component => component is T);

    public static void Tell<T>(SceneObject? target, Touch touch, Action<T, Touch> notice)
    {
        // Liveness and count are read again at each step, because a listener may destroy the
        // target or change its components.
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (!component.Enabled || component is not T listener)
                continue;

            // One failing listener is reported and the rest still hear the notice.
            try
            {
                notice(listener, touch);
            }
            catch (Exception exception)
            {
                Guard.Report(exception, component);
            }
        }
    }

    private static SceneObject? Nearest(UiGraphic? hit, Func<Component, bool> listens)
    {
        // A null hit skips the loop and gives null. Disabled listeners are passed over, so the
        // search continues to the parent.
        for (var node = hit?.transform; node is not null; node = node.Parent)
        {
            var components = node.sceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].Enabled && listens(components[i]))
                    return node.sceneObject;
            }
        }

        return null;
    }
}
