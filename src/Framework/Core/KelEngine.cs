namespace Kelmoor.Core;

/// <summary>The root of the framework's frame loop: everything it drives hangs below one scenario.</summary>
public static partial class KelEngine
{
    private const string RootName = "Systems";

    static KelEngine() => World.OnReset(() =>
    {
        Scenario = new KelScenario(RootName);
        _families.Clear();
        _entities.Clear();
    });

    public static KelScenario Scenario { get; set; } = new(RootName);

    public static T Add<T>(int aPriority) where T : ISystem, new() => Scenario.Add<T>(aPriority);
    public static ISystem Add(ISystem aSystem, int aPriority) => Scenario.Add(aSystem, aPriority);
    public static T? Remove<T>() where T : class, ISystem => Scenario.Remove<T>();
    public static ISystem Remove(ISystem aSystem) => Scenario.Remove(aSystem);
    public static T? Get<T>() where T : class => Scenario.Get<T>();

    public static void Initialize() => Scenario.Initialize();
    public static void Deinitialize() => Scenario.Deinitialize();
    public static void Execute() => Scenario.Execute();
    public static void ExecuteFixed() => Scenario.ExecuteFixed();
    public static void Cleanup() => Scenario.Cleanup();
    public static void Enable() => Scenario.Enable();
    public static void Disable() => Scenario.Disable();
    public static void Reset() => Scenario.Reset();
}
