namespace Engine;

/// <summary>What content offers by name: resources by path, and scenes.</summary>
public static class Catalog
{
    private static readonly Dictionary<string, Func<object>> Resources = [];
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> SceneRecipes = [];
    private static readonly Dictionary<string, Func<bool>> SceneReadiness = [];

    static Catalog() => World.OnReset(() =>
    {
        Resources.Clear();
        SceneRecipes.Clear();
        SceneReadiness.Clear();
    });

    public static IEnumerable<string> Paths => Resources.Keys;
    public static IEnumerable<string> SceneNames => SceneRecipes.Keys;

    public static void Add(string path, Template template) => Resources[path] = () => template;
    public static void Add<T>(string path, Asset<T> asset) where T : DataAsset => Resources[path] = () => asset.Value;
    public static void Add(string path, Func<object> load) => Resources[path] = load;

    /// <summary>The recipe gives the scene's roots as drafts, in the order in which they are to be created.</summary>
    public static void AddScene(string name, Func<IEnumerable<SceneObject>> build) => AddScene(name, build, () => true);

    /// <param name="isReady">Asked once a frame before the scene is built, which waits till it says yes.</param>
    public static void AddScene(string name, Func<IEnumerable<SceneObject>> build, Func<bool> isReady)
    {
        SceneRecipes[name] = build;
        SceneReadiness[name] = isReady;
    }

    /// <summary>Whether the scene can be built now without keeping the frame waiting. An unknown one is left to fail.</summary>
    public static bool IsSceneReady(string name) => !SceneReadiness.TryGetValue(name, out var isReady) || isReady();

    /// <summary>None when nothing of that type has that path.</summary>
    public static T? Load<T>(string path) where T : class => Resources.TryGetValue(path, out var load) ? load() as T : null;

    /// <summary>The scene's roots as drafts.</summary>
    public static SceneObject[] BuildScene(string name) =>
        SceneRecipes.TryGetValue(name, out var build) ? [.. build()]
            : throw new ArgumentException($"No scene is named '{name}'.");
}
