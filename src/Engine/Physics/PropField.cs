namespace Engine;

/// <summary>
/// Puts a scene's <see cref="PropMap"/> in force. The last one enabled is in force. With the obstacles, it tells whether a
/// place is free of everything that stands in the scene.
/// </summary>
public sealed class PropField : Component
{
    public PropMap? map;

    private static PropField? _active;

    static PropField() => World.OnReset(() => _active = null);

    public static PropMap? Active => _active?.map;

    /// <summary>
    /// Whether nothing solid that stands, baked into the land or an <see cref="Obstacle"/>, reaches into a ball, counting
    /// each as the column from its top down.
    /// </summary>
    public static bool IsClear(Vector3 centre, float radius)
    {
        if (Active is { } map && !map.IsClear(centre, radius)) return false;
        foreach (var obstacle in Obstacle.Live)
            if (obstacle.isSolid && obstacle.Footprint.Meets(centre, radius)) return false;
        return true;
    }

    protected override void OnEnable() => _active = this;

    protected override void OnDisable()
    {
        if (_active == this) _active = null;
    }
}
