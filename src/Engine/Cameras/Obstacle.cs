namespace Engine;

/// <summary>
/// Something that a <see cref="HeightMap"/> can't hold, since it moves, comes or goes: the cameras that keep clear keep
/// clear of it as well, while it is enabled.
/// </summary>
public sealed class Obstacle : Component
{
    /// <summary>What it fills, in its object's space.</summary>
    public Bounds box;

    /// <summary>Whether a body would meet it, or only the eye, as with smoke.</summary>
    public bool isSolid = true;

    private int _measuredVersion = -1;
    private Footprint _footprint;

    static Obstacle() => World.OnReset(Live.Clear);

    internal static List<Obstacle> Live { get; } = [];

    /// <summary>The height of its highest corner.</summary>
    internal float Top => Footprint.Top;

    /// <summary>The ground it covers, as it stands now.</summary>
    internal Footprint Footprint
    {
        get
        {
            // Once for each pose: a target at rest costs nothing after its first look.
            int version = transform.Version;
            if (version != _measuredVersion) (_measuredVersion, _footprint) = (version, Footprint.Of(box, transform.Matrix));
            return _footprint;
        }
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    /// <summary>Metres on the ground plan from a point to the ground that it covers; 0 over it.</summary>
    internal float DistanceTo(float x, float z) => Footprint.DistanceTo(x, z);
}
