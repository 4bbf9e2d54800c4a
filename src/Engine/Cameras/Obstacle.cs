namespace Engine;

/// <summary>
/// Something solid that a <see cref="HeightMap"/> can't hold, since it moves, comes or goes: the cameras that keep clear
/// keep clear of it as well, while it is enabled.
/// </summary>
public sealed class Obstacle : Component
{
    /// <summary>What it fills, in its object's space.</summary>
    public Bounds box;

    private int _measuredVersion = -1;
    private Vector2 _centre, _across, _along;
    private float _top;

    static Obstacle() => World.OnReset(Live.Clear);

    internal static List<Obstacle> Live { get; } = [];

    /// <summary>The height of its highest corner.</summary>
    internal float Top
    {
        get
        {
            Measure();
            return _top;
        }
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    /// <summary>Metres on the ground plan from a point to the ground that it covers; 0 over it.</summary>
    internal float DistanceTo(float x, float z)
    {
        Measure();
        var way = new Vector2(x, z) - _centre;
        float across = Beyond(way, _across), along = Beyond(way, _along);
        return MathF.Sqrt(across * across + along * along);
    }

    // Along one of its own level axes, which a tilt leaves nearly square to the other.
    private static float Beyond(Vector2 way, Vector2 halfAxis)
    {
        float reach = halfAxis.Length();
        return reach < 1e-3f ? 0f : MathF.Max(0f, MathF.Abs(Vector2.Dot(way, halfAxis)) / reach - reach);
    }

    // Once for each pose: a target at rest costs nothing after its first look.
    private void Measure()
    {
        int version = transform.Version;
        if (version == _measuredVersion) return;

        _measuredVersion = version;
        ref readonly var matrix = ref transform.Matrix;
        var half = box.Size / 2f;
        var centre = Vector3.Transform(box.Center, matrix);
        _centre = new Vector2(centre.X, centre.Z);
        _across = new Vector2(matrix.M11, matrix.M13) * half.X;
        _along = new Vector2(matrix.M31, matrix.M33) * half.Z;
        _top = box.Transformed(matrix).Max.Y;
    }
}
