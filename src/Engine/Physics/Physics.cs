namespace Engine;

/// <summary>Which layers meet, and questions about what is where. Queries see the transforms as they are now.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    static Physics() => World.OnReset(() => Simulation = new Simulation());

    internal static Simulation Simulation { get; private set; } = new();

    /// <summary>From now on only these pairs of layers touch each other. Until it is called, all do. Queries ignore it.</summary>
    public static void MeetOnly(params ReadOnlySpan<(int A, int B)> pairs)
    {
        var partners = Simulation.LayerPartners;
        Array.Clear(partners);
        foreach (var (a, b) in pairs)
        {
            partners[a] |= 1 << b;
            partners[b] |= 1 << a;
        }
    }

    public static bool CastRay(Ray ray, out RayHit hit, float range = float.PositiveInfinity, int layers = AllLayers) =>
        CastRay(ray.Origin, ray.Direction, out hit, range, layers);

    /// <summary>
    /// Finds the nearest collider along a ray, triggers included. One that holds the ray's origin is passed over.
    /// </summary>
    public static bool CastRay(
        Vector3 origin, Vector3 direction, out RayHit hit, float range = float.PositiveInfinity, int layers = AllLayers)
    {
        direction = direction.Normalized;
        Collider? nearest = null;
        foreach (var collider in Simulation.Colliders)
        {
            if (IsOn(collider, layers) && collider.Ray(origin, direction, range, out var distance))
                (nearest, range) = (collider, distance);
        }

        hit = nearest == null ? default : new RayHit(nearest, origin + direction * range, range);
        return nearest != null;
    }

    /// <summary>Replaces the list's contents with every collider that reaches into a ball, triggers included.</summary>
    public static void FindInSphere(Vector3 center, float radius, int layers, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Simulation.Colliders)
        {
            if (IsOn(collider, layers) && collider.Near(collider.CurrentShape(), center, radius).ClosestPoint(center) is var closest
                && Vector3.Distance(closest, center) <= radius)
                found.Add(collider);
        }
    }

    private static bool IsOn(Collider collider, int layers) => (layers & (1 << collider.sceneObject.Layer)) != 0;
}
