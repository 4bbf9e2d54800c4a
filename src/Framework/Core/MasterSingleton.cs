/// <summary>Base of a component of which one is reachable through <see cref="Instance"/>. A second removes itself.</summary>
public abstract class MasterSingleton<T> : Component where T : MasterSingleton<T>
{
    private static T? _instance;

    static MasterSingleton() => World.OnReset(() => _instance = null);

    public static T? Instance => HasInstance ? _instance : null;
    public static bool HasInstance => _instance.IsAlive();

    public void Register()
    {
        if (!HasInstance) _instance = (T)this;
        if (_instance == this) return;

        Log.Warning($"More than one singleton object of type {typeof(T).Name} exists.");
        var aloneWithTransform = sceneObject.Components.Count == 2;
        if (aloneWithTransform) sceneObject.Destroy();
        else Remove();
    }

    protected override void OnCreate() => Register();

    protected override void OnEnable()
    {
        if (!HasInstance) Register();
    }
}
