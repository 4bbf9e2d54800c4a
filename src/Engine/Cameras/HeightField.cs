namespace Engine;

/// <summary>Puts a scene's <see cref="HeightMap"/> in force for the cameras. The last one enabled is in force.</summary>
public sealed class HeightField : Component
{
    public HeightMap? map;

    static HeightField() => World.OnReset(() => _active = null);

    public static HeightMap? Active => _active?.map;

    private static HeightField? _active;

    protected override void OnEnable() => _active = this;

    protected override void OnDisable()
    {
        if (_active == this) _active = null;
    }
}
