/// <summary>Random points about a collider.</summary>
public static class ColliderExtensions
{
    public static Vector3 GetRandomPointInBounds(this Collider collider)
    {
        var bounds = collider.Bounds;
        // Each axis gets its own draw, so a point may fall outside a collider that isn't a box.
        return bounds.Min + bounds.Size * new Vector3(Rng.Value, Rng.Value, Rng.Value);
    }
}
