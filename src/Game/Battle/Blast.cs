namespace Korvane;

/// <summary>What blasts share: they reach the targets round a point from the nearest outwards, each a little later.</summary>
public static class Blast
{
    /// <summary>Every collider of a plane part, ground target or missile in the ball, nearest first.</summary>
    public static Collider[] Around(Vector3 centre, float radius)
    {
        List<Collider> found = [];
        Physics.FindInSphere(centre, radius, Layers.TargetsMask, found);
        return [.. found.OrderBy(collider => Vector3.Distance(centre, collider.transform.Position))];
    }

    /// <summary>
    /// Hits the targets in turn, the first after <paramref name="firstDelay"/>. One that has gone by then is skipped.
    /// </summary>
    public static void Stagger<T>(Component owner, IEnumerable<T> targets, float firstDelay, float step, Action<T> hit) where T
        : class
    {
        foreach (var (place, target) in targets.Index()) HitLater(owner, target, firstDelay + step * place, hit).Forget();
    }

    /// <summary>The component of that kind on each collider's object, where there is one.</summary>
    public static IEnumerable<T> Carrying<T>(this Collider[] colliders) where T : class =>
        colliders.Select(collider => collider.Find<T>()).OfType<T>();

    private static async Job HitLater<T>(Component owner, T target, float delay, Action<T> hit) where T : class
    {
        if (!await AwaitEx.Delay(delay, owner) && target.IsAlive()) hit(target);
    }
}
