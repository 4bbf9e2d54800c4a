namespace Engine;

/// <summary>Makes, runs and kills tweens. A value may be a float, double, int, long, Vector2, Vector3 or Color.</summary>
public static class Tweens
{
    // In order of creation: of two tweens with one value, the later writes last.
    private static readonly List<Tween> Running = [];

    static Tweens() => World.OnReset(() =>
    {
        Running.ForEach(tween => tween.Drop());
        Running.Clear();
    });

    public static int Count => Running.Count;

    /// <summary>Tweens a value of an owner, which becomes the tween's target.</summary>
    public static ValueTween<T> To<TOwner, T>(TOwner owner, Func<TOwner, T> get, Action<TOwner, T> set, T end, float duration)
        where TOwner : class where T : struct => new PropertyTween<TOwner, T>(owner, get, set, end, duration);

    /// <summary>Tweens any value. It has no target until one is chained.</summary>
    public static ValueTween<T> To<T>(Func<T> get, Action<T> set, T end, float duration) where T : struct
    {
        ValueTween<T> tween = To(set, _ => get(), static (set, value) => set(value), end, duration);
        tween.WithTarget(null);
        return tween;
    }

    /// <summary>Runs from one value to another and reports at every update, the first of which comes after this call.</summary>
    public static ValueTween<T> Between<T>(T start, T end, float duration, Action<T> report) where T : struct =>
        To(() => start, report, end, duration);

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween of a target.</summary>
    public static void KillTweens(this object? target, bool complete = false)
    {
        if (target is not null) KillAll(target, static (tween, target) => ReferenceEquals(tween.Target, target), complete);
    }

    public static void KillById(string id, bool complete = false) => KillAll(id, static (tween, id) => tween.Id == id, complete);

    internal static void Update()
    {
        // A tween that a callback starts gets its first update in the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (!Running[i].IsNested) Running[i].Advance();
        }
        Running.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    private static void KillAll<TKey>(TKey key, Func<Tween, TKey, bool> matches, bool complete)
    {
        // What a completion starts is killed too, but not completed: that chain might never end.
        for (int i = 0, before = Running.Count; i < Running.Count; i++)
        {
            Tween tween = Running[i];
            if (!tween.IsNested && matches(tween, key)) tween.Kill(complete && i < before);
        }
    }
}
