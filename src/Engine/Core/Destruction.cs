/*
 * Queues objects and components with the game time at which they are due, and takes them down when
 * Run is called. An object goes with its whole subtree, a component alone, but both pass through
 * disable, destroy step and mark in that order.
 */
namespace Engine;

/// <summary>Holds destruction back until the end of the frame.</summary>
internal static class Destruction
{
    private static readonly List<(IDestroyable Target, double Due)> Scheduled = [];

    static Destruction() => World.OnReset(Scheduled.Clear);

    public static void Schedule(IDestroyable target, float delay) => Scheduled.Add((target, Clock.ExactNow + delay));

    public static void Run()
    {
        int kept = 0;
        // Count is read afresh, so anything that a destroy step schedules without delay goes in
        // this same pass.
        for (int i = 0; i < Scheduled.Count; i++)
        {
            var (target, due) = Scheduled[i];
            if (target.IsDestroyed) continue;
            // Entries not yet due slide to the front: with only the second of three due, the third
            // moves to index 1 and one entry is cut.
            if (due > Clock.ExactNow) Scheduled[kept++] = Scheduled[i];
            else if (target is SceneObject sceneObject) DestroyNow(sceneObject);
            else RemoveNow((Component)target);
        }
        Scheduled.RemoveRange(kept, Scheduled.Count - kept);
    }

    /// <summary>Everything is disabled before anything is destroyed, so a disable step can still reach its neighbours.</summary>
    public static void DestroyNow(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots) root.SetActive(false);
        foreach (var root in roots)
            foreach (var component in root.AllInChildren<Component>(includeInactive: true)) component.RunDestroyStep();
        foreach (var root in roots)
        {
            foreach (var node in root.AllInChildren<Transform>(includeInactive: true)) node.sceneObject.MarkDestroyed();
            root.transform.Unlink();
        }
    }

    private static void RemoveNow(Component component)
    {
        // Runs the disable step first if the component is running.
        component.Enabled = false;
        component.RunDestroyStep();
        component.MarkDestroyed();
        component.sceneObject.Detach(component);
    }
}
