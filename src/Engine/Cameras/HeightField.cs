namespace Engine;

/// <summary>Puts a scene's <see cref="HeightMap"/> in force for the cameras. The last one enabled is in force.</summary>
public sealed class HeightField : Component
{
    public HeightMap? map;

    /// <summary>
    /// The land alone, without what stands on it: with it, a line of sight is kept above the land and the props that it
    /// passes over, and not above every tree within a few squares of it.
    /// </summary>
    public HeightMap? land;

    static HeightField() => World.OnReset(() => _active = null);

    public static HeightMap? Active => _active?.map;

    internal static HeightMap? ActiveLand => _active?.land;

    private static HeightField? _active;

    protected override void OnEnable() => _active = this;

    protected override void OnDisable()
    {
        if (_active == this) _active = null;
    }
}
