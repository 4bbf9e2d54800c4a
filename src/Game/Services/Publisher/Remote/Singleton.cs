/// <summary>Base of a component with one instance, found in the scenes or made on the first read.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>
    /// Static fields of a generic class exist once per T, so each singleton type has its own lock,
    /// instance and flag.
    /// </summary>
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    static Singleton() => World.OnReset(() => (_instance, applicationIsQuitting) = (null, false));

    /// <summary>The one instance. It is null only while the application is going down.</summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null!;
            }
            // The lock keeps two first readers from creating one each.
            lock (_lock) return _instance ??= FindOrCreate();
        }
    }

    protected override void OnDestroy()
    {
        // Destroying a duplicate changes nothing. Once the held instance is destroyed, Instance
        // gives null until a world reset clears the flag.
        if (_instance == this) applicationIsQuitting = true;
    }

    /// <summary>
    /// Takes the only instance in the scenes, or the first of several with an error, or makes one.
    /// Only the one made here is marked to be kept across scenes; one that was found is returned as
    /// it is.
    /// </summary>
    private static T FindOrCreate()
    {
        switch (Scenes.FindAll<T>())
        {
            case [var only]:
                Log.Info("[Singleton] Using instance already created: " + only.Name);
                return only;
            case [var first, ..]:
                Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                    + "Reopening the scene might fix it.");
                return first;
            default:
                var holder = SceneObject.Create("(singleton) " + typeof(T).FullName);
                holder.KeepAcrossScenes();
                Log.Info($"[Singleton] An instance of {typeof(T).FullName} is needed, so '{holder.Name}' was created "
                    + "and will be kept across scene changes.");
                return holder.Add<T>();
        }
    }
}
