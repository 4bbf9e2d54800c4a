namespace Engine;

/// <summary>The loaded scenes, side by side, and the queue of loads and unloads, which take their turns.</summary>
public static class Scenes
{
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<IEnumerator<bool>> Operations = [];

    static Scenes()
    {
        Reset();
        World.OnReset(Reset);
    }

    /// <summary>The scene that new root objects join.</summary>
    public static Scene Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ActiveChanged?.Invoke();
        }
    } = null!;

    public static event Action? ActiveChanged;

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>Always there, and never unloaded.</summary>
    internal static Scene Persistent => LoadedScenes[0];

    public static Scene? ByName(string name) => LoadedScenes.Find(scene => scene.Name == name);

    /// <summary>Builds and creates the first scene inside this call, and makes it the active one.</summary>
    public static void LoadFirst(string name) => Enter(Active = new Scene(name), Catalog.BuildScene(name));

    /// <param name="alone">In place of the loaded scenes, and as the active one.</param>
    public static SceneOperation Load(string name, bool alone = false)
    {
        if (!Catalog.SceneNames.Contains(name)) throw new ArgumentException($"No scene is named '{name}'.");
        if (alone) LoadedScenes[1..].ForEach(scene => Unload(scene.Name));
        var operation = new SceneOperation();
        Operations.Enqueue(Loading(name, alone, operation));
        return operation;
    }

    public static SceneOperation Unload(string name)
    {
        var scene = ByName(name) ?? throw new ArgumentException($"The scene '{name}' is not loaded.");
        var operation = new SceneOperation();
        Operations.Enqueue(Unloading(scene, operation));
        return operation;
    }

    /// <summary>The first component of a type in any scene, created or not. It walks every tree: not for each frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Roots(includeInactive).Select(root => root.FindInChildren<T>(includeInactive)).FirstOrDefault(match => match is not null);

    public static T[] FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots(includeInactive).SelectMany(root => root.AllInChildren<T>(includeInactive))];

    internal static void Update()
    {
        if (!Operations.TryPeek(out var steps)) return;
        try
        {
            if (steps.MoveNext()) return;
        }
        catch (Exception error)
        {
            Guard.Report(error);
        }
        Operations.Dequeue();
    }

    private static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        LoadedScenes.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActiveSelf);

    private static IEnumerator<bool> Loading(string name, bool makeActive, SceneOperation operation)
    {
        while (!Catalog.IsSceneReady(name)) yield return true;
        var roots = Catalog.BuildScene(name);
        operation.Progress = SceneOperation.ReadyProgress;
        do yield return true;
        while (!operation.AllowActivation);
        Enter(makeActive ? Active = new Scene(name) : new Scene(name), roots);
        operation.Progress = 1f;
    }

    private static IEnumerator<bool> Unloading(Scene scene, SceneOperation operation)
    {
        operation.Progress = SceneOperation.ReadyProgress;
        yield return true;
        LoadedScenes.Remove(scene);
        if (Active == scene) Active = LoadedScenes[Math.Min(1, LoadedScenes.Count - 1)];
        // A disable step may cut an object loose, which makes it a new root of the same scene.
        while (scene.Roots.Count > 0) Destruction.DestroyNow([.. scene.Roots]);
        // All that the scene held is garbage now. Collected while the next one loads, it doesn't stay to add to that one's
        // peak: the collector might not come round to it before the heaviest wave.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        operation.Progress = 1f;
    }

    private static void Enter(Scene scene, SceneObject[] roots)
    {
        LoadedScenes.Add(scene);
        if (roots.Length == 0) return;
        foreach (var root in roots) scene.Adopt(root);
        int first = roots[0].MarkActivity();
        foreach (var root in roots) root.MarkActivity();
        SceneObject.SyncChanged(first);
    }

    private static void Reset()
    {
        ActiveChanged = null;
        Operations.Clear();
        LoadedScenes.Clear();
        LoadedScenes.Add(Active = new Scene("Persistent"));
    }
}
