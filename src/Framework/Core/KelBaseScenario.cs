/*
 * Groups systems so that one call runs a phase over all those that take part in it. Add files a
 * system under each phase interface it implements, and each phase method walks only its own list.
 * A scenario implements the phases itself, so scenarios can nest and a phase passes down through
 * them. Disabling stops Execute, ExecuteFixed and Cleanup; the other phases run regardless.
 */
namespace Kelmoor.Core;

/// <summary>A system that holds systems and runs each phase over them: highest priority first, then latest added.</summary>
public class KelBaseScenario(string aName) : ISystem, IInitializeSystem, IDeinitializeSystem, IExecuteSystem,
    IExecuteFixedSystem, ICleanupSystem, IEnableSystem, IDisableSystem, IResetSystem
{
    /// <summary>
    /// Starts true without Enable having been called. Add doesn't consult it, so a system added
    /// while the scenario is disabled gets no Disable call.
    /// </summary>
    private bool _enabled = true;
    /// <summary>
    /// Every list is kept in ascending priority and walked from its end, which is why the highest
    /// priority runs first.
    /// </summary>
    private readonly List<KelPriorityPair<ISystem>> _systems = [];
    private readonly List<KelPriorityPair<IInitializeSystem>> _initializeSystems = [];
    private readonly List<KelPriorityPair<IDeinitializeSystem>> _deinitializeSystems = [];
    private readonly List<KelPriorityPair<IExecuteSystem>> _executeSystems = [];
    private readonly List<KelPriorityPair<IExecuteFixedSystem>> _executeFixedSystems = [];
    private readonly List<KelPriorityPair<IEnableSystem>> _enableSystems = [];
    private readonly List<KelPriorityPair<IDisableSystem>> _disableSystems = [];
    private readonly List<KelPriorityPair<ICleanupSystem>> _cleanupSystems = [];
    private readonly List<KelPriorityPair<IResetSystem>> _resetSystems = [];

    public string Name { get; set; } = aName;

    public virtual T Add<T>(int aPriority) where T : ISystem, new() => (T)Add(new T(), aPriority);

    public virtual ISystem Add(ISystem aSystem, int aPriority)
    {
        Insert(_systems, aSystem, aPriority);
        Insert(_initializeSystems, aSystem, aPriority);
        Insert(_deinitializeSystems, aSystem, aPriority);
        Insert(_disableSystems, aSystem, aPriority);
        Insert(_enableSystems, aSystem, aPriority);
        Insert(_executeSystems, aSystem, aPriority);
        Insert(_executeFixedSystems, aSystem, aPriority);
        Insert(_cleanupSystems, aSystem, aPriority);
        Insert(_resetSystems, aSystem, aPriority);
        // Called once the lists hold the system, so it can already be found through Get.
        aSystem.AddedToEngine();
        return aSystem;
    }

    public virtual ISystem Remove(ISystem aSystem)
    {
        Drop(_systems, aSystem);
        Drop(_initializeSystems, aSystem);
        Drop(_deinitializeSystems, aSystem);
        Drop(_disableSystems, aSystem);
        Drop(_enableSystems, aSystem);
        Drop(_executeSystems, aSystem);
        Drop(_executeFixedSystems, aSystem);
        Drop(_cleanupSystems, aSystem);
        Drop(_resetSystems, aSystem);
        // Called last, when none of the lists holds the system any more.
        aSystem.RemovedFromEngine();
        return aSystem;
    }

    /// <summary>
    /// Removes a single system, the one Get finds, even if several match.
    /// </summary>
    public T? Remove<T>() where T : class, ISystem => Get<T>() is { } system ? (T)Remove(system) : null;

    /// <summary>The held system of a type that has the lowest priority, or null.</summary>
    public T? Get<T>() where T : class
    {
        // Walks forwards, against the phase order: among equal priorities the earliest added is
        // found.
        foreach (var pair in _systems)
            if (pair.System is T found) return found;
        return null;
    }

    public virtual void AddedToEngine() { }
    public virtual void RemovedFromEngine() { }

    public virtual void Initialize() => Run(_initializeSystems, static system => system.Initialize());
    public virtual void Deinitialize() => Run(_deinitializeSystems, static system => system.Deinitialize());

    public virtual void Execute()
    {
        if (_enabled) Run(_executeSystems, static system => system.Execute());
    }

    public virtual void ExecuteFixed()
    {
        if (_enabled) Run(_executeFixedSystems, static system => system.ExecuteFixed());
    }

    public virtual void Cleanup()
    {
        if (_enabled) Run(_cleanupSystems, static system => system.Cleanup());
    }

    public virtual void Disable()
    {
        // The systems are told while the flag is still true. There is no check for a scenario
        // already disabled, so a second call tells them again.
        Run(_disableSystems, static system => system.Disable());
        _enabled = false;
    }

    public virtual void Enable()
    {
        // The flag turns true only after the systems have been told, so an Execute called from one
        // of their Enable methods does nothing if the scenario was disabled.
        Run(_enableSystems, static system => system.Enable());
        _enabled = true;
    }

    public virtual void Reset() => Run(_resetSystems, static system => system.Reset());

    /// <summary>
    /// Places the system after the last entry whose priority is no higher. With priorities 0, 5, 9,
    /// a new 5 lands at index 2, behind the older 5, and so runs before it. When all the others are
    /// higher, FindLastIndex gives -1 and the system goes to index 0. A system that lacks the
    /// phase's interface is passed over.
    /// </summary>
    private static void Insert<T>(List<KelPriorityPair<T>> aList, ISystem aSystem, int aPriority)
    {
        if (aSystem is T member)
            aList.Insert(aList.FindLastIndex(pair => pair.Priority <= aPriority) + 1, new(member, aPriority));
    }

    /// <summary>
    /// Compares by reference, so an Equals override plays no part, and a system added twice is
    /// dropped entirely.
    /// </summary>
    private static void Drop<T>(List<KelPriorityPair<T>> aList, ISystem aSystem) =>
        aList.RemoveAll(pair => ReferenceEquals(pair.System, aSystem));

    // A system may add or remove others while it runs: the walk goes on by index over the list as it now is.
    private static void Run<T>(List<KelPriorityPair<T>> aList, Action<T> aPhase)
    {
        // Going backwards, a system that removes itself leaves the indexes still to come
        // unchanged. If one removes several, the check below skips indexes now past the end: with
        // five systems cut to one during the first step, 3, 2 and 1 are skipped and 0 runs.
        for (var i = aList.Count - 1; i >= 0; i--)
            if (i < aList.Count) aPhase(aList[i].System);
    }
}
