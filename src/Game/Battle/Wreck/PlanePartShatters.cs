/*
 * Creation collects the shard bodies and hides their container, so a detach only has to move it
 * out of the plane, show it, hide the whole part and push the shards.
 */
namespace Korvane;

/// <summary>Swaps a part for shards, and blows them apart.</summary>
public sealed class PlanePartShatters : DetachReaction
{
    private const float ShardSeconds = 3f;
    private static readonly Vector2 Jitter = new(-0.2f, 0.2f);

    public SceneObject shattersContainer = null!;
    public SceneObject partToDeactivate = null!;
    public Transform explosionPoint = null!;
    public float shattersExplodeForce = 2000f;
    public float shattersExplodeRadius = 25f;

    private RigidBody[] shatters = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        // Shards that are already inactive have to be found too.
        shatters = shattersContainer.AllInChildren<RigidBody>(includeInactive: true);
        shattersContainer.SetActive(false);
    }

    protected override void OnDetach()
    {
        shattersContainer.transform.SetParent(_part.detachContainer);
        shattersContainer.SetActive(true);
        shattersContainer.Destroy(ShardSeconds);
        partToDeactivate.SetActive(false);
        var centre = explosionPoint.Position + new Vector3(Jitter.GetRandom(), Jitter.GetRandom(), Jitter.GetRandom());
        // The force grows with the mass, so heavy and light shards at the same distance gain the
        // same speed.
        foreach (var shard in shatters) shard.AddExplosionForce(shattersExplodeForce * shard.Mass, centre, shattersExplodeRadius);
    }
}
