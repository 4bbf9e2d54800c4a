/// <summary>The runway's own tiny pool: copies are recycled in turn, and switched off once the camera has passed.</summary>
public sealed class PoolManager : Component
{
    private const float VisibleBehind = 25;

    private readonly Dictionary<Template, Queue<SceneObject>> pool = [];
    private Camera? cam;

    /// <summary>
    /// The static reference would otherwise outlive the world it belongs to; OnCreate sets it
    /// again.
    /// </summary>
    static PoolManager() => World.OnReset(() => Instance = null!);

    public static PoolManager Instance { get; private set; } = null!;

    public void CreatePool(Template template, int size)
    {
        // A template that already has a queue keeps it unchanged, so a second call adds no copies,
        // whatever its size.
        if (!pool.TryAdd(template, [])) return;
        for (var i = 0; i < size; i++)
        {
            var copy = template.Instantiate();
            copy.SetActive(false);
            pool[template].Enqueue(copy);
        }
    }

    public SceneObject Reuse(Template key)
    {
        // Moving the front copy to the back hands out the one used longest ago, even if it is
        // still active: with two copies, the third call gives the first again. The template needs
        // a queue with at least one copy, or this throws.
        var copy = pool[key].Dequeue();
        pool[key].Enqueue(copy);
        copy.SetActive(true);
        return copy;
    }

    public SceneObject Reuse(Template key, Vector3 position, Quaternion rotation)
    {
        var copy = Reuse(key);
        copy.transform.Position = position;
        copy.transform.Rotation = rotation;
        return copy;
    }

    protected override void OnCreate() => Instance = this;
    protected override void OnStart() => cam = Camera.Main;

    protected override void OnFrame()
    {
        if (cam.IsGone()) return;
        // A copy at Z 40 is switched off once the camera is beyond Z 65. It keeps its place in the
        // queue, and Reuse switches it on again.
        foreach (var copies in pool.Values)
            foreach (var copy in copies)
                if (copy.transform.Position.Z + VisibleBehind < cam.transform.Position.Z) copy.SetActive(false);
    }
}
