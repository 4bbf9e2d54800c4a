/*
 * Keeps one list of components for each repeated step, holding only those whose type overrides it.
 * A component waits in Starting until the next Run, whichever step that is for, then joins its
 * lists through Start. Leaving only blanks its entry, which keeps the indices of a running loop
 * valid, and the next Run of that step closes the gap.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Where a component stands in each repeated step's list, counted from 1; 0 is absent.</summary>
[InlineArray(3)]
internal struct StepSlots
{
    private int _first;
}

/// <summary>Calls the repeated steps of the running components, in the order they were enabled.</summary>
internal static class Steps
{
    /// <summary>
    /// In the order of the Step values, with as many names as there are lists and slots.
    /// </summary>
    private static readonly string[] MethodNames = ["OnPhysicsStep", "OnFrame", "OnLateFrame"];
    private static readonly List<Component?>[] Lists = [[], [], []];
    private static readonly List<Component> Starting = [];
    private static readonly Dictionary<Type, int[]> StepsOfType = [];

    static Steps() => World.OnReset(() =>
    {
        Starting.Clear();
        foreach (var list in Lists) list.Clear();
    });

    public static void QueueStart(Component component) => Starting.Add(component);

    public static void Join(Component component)
    {
        foreach (int step in OverriddenSteps(component.GetType()))
        {
            Lists[step].Add(component);
            component.Slots[step] = Lists[step].Count;
        }
    }

    public static void Leave(Component component)
    {
        for (int step = 0; step < Lists.Length; step++)
        {
            if (component.Slots[step] > 0) Lists[step][component.Slots[step] - 1] = null;
            component.Slots[step] = 0;
        }
    }

    public static void Run(Step step)
    {
        // Count is read on each turn, so components enabled by a start step are started in this
        // pass too.
        for (int i = 0; i < Starting.Count; i++) Starting[i].Start();
        Starting.Clear();

        var list = Lists[(int)step];
        CloseGaps(list, (int)step);
        // The count is fixed beforehand: one that joins during the step waits for the next run,
        // and one that leaves is null by its turn.
        for (int i = 0, count = list.Count; i < count; i++) list[i]?.Run(step);
    }

    private static void CloseGaps(List<Component?> list, int step)
    {
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } component) continue;
            // From A, null, B: A stays, B moves to index 1 and its slot becomes 2.
            if (kept++ == i) continue;
            list[kept - 1] = component;
            component.Slots[step] = kept;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    // A component costs nothing in a step that it doesn't override.
    private static int[] OverriddenSteps(Type type) =>
        StepsOfType.TryGetValue(type, out var steps) ? steps : StepsOfType[type] = Inspect(type);

    /// <summary>
    /// An override changes the method's declaring type; a type overriding only OnFrame and
    /// OnLateFrame gives 1 and 2.
    /// </summary>
    private static int[] Inspect(Type type) =>
    [
        .. Enumerable.Range(0, MethodNames.Length).Where(step =>
            type.GetMethod(MethodNames[step], BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component)),
    ];
}
