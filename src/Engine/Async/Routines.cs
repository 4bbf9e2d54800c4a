/*
 * Steps the started routines in two passes: Update for those whose countdown is over,
 * UpdateEndOfFrame for those that wait for the end of the frame. Stopping only marks a routine,
 * which stays listed and counted until the second pass removes it.
 */
namespace Engine;

/// <summary>Advances the running routines, in the order they were started.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => World.OnReset(Running.Clear);

    public static int Count => Running.Count;

    internal static Routine? Start(Component owner, IEnumerator<Wait> steps)
    {
        if (!owner.sceneObject.IsActive) return null;
        var routine = new Routine(owner, steps);
        // Listed before its first step, so a routine started by that step comes after it.
        Running.Add(routine);
        routine.Resume(onlyIfDue: false);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
            if (routine.Owner == owner) routine.Stop();
    }

    internal static void Update()
    {
        // With the count taken first, a routine started during the pass is not stepped twice in
        // it.
        for (int i = 0, count = Running.Count; i < count; i++)
            if (!Running[i].WaitsForEndOfFrame) Running[i].Resume(onlyIfDue: true);
    }

    internal static void UpdateEndOfFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i].WaitsForEndOfFrame) Running[i].Resume(onlyIfDue: false);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
