/// <summary>Loads what a template describes, once, however many ask for it.</summary>
public static class AssetReferenceHelper
{
    private static readonly Dictionary<(Template, Type), Job> Loads = [];
    private static readonly HashSet<(Job, Delegate)> Waiting = [];

    static AssetReferenceHelper() => World.OnReset(() =>
    {
        Loads.Clear();
        Waiting.Clear();
    });

    /// <summary>The load of the template's sample object, or of that object's component of type T.</summary>
    public static Job<T> LoadAssetAsyncIfValid<T>(this Template assetReference, Action<Job<T>>? OnLoaded = null) where T : class
    {
        var key = (assetReference, typeof(T));
        var load = (Job<T>)(Loads.GetValueOrDefault(key) ?? (Loads[key] = Load<T>(assetReference)));
        if (OnLoaded is not null && Waiting.Add((load, OnLoaded)))
        {
            load.OnCompleted(() =>
            {
                Waiting.Remove((load, OnLoaded));
                OnLoaded(load);
            });
        }
        return load;
    }

    private static async Job<T> Load<T>(Template template) where T : class
    {
        await Awaits.NextFrame();
        return template.Sample as T ?? template.Sample.Get<T>();
    }
}
