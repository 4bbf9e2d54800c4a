namespace Engine;

/// <summary>
/// The game's one random generator. Mere looks (particles, scenery) draw from their own, so they never change a run.
/// </summary>
public static class Rng
{
    private const int Grain = 1 << 24;

    private static Random _source = new(0);

    /// <summary>From 0 to 1, both possible.</summary>
    public static float Value => _source.Next(Grain + 1) / (float)Grain;

    public static Vector3 InsideUnitBall
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f) return point;
            }
        }
    }

    public static Vector3 OnUnitSphere => InsideUnitBall.Normalized;

    public static Vector2 InsideUnitCircle => OnUnitSphere.XY.Normalized * MathF.Sqrt(Value);

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>Both ends are possible.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The top is left out; an empty range gives the bottom.</summary>
    public static int Range(int min, int max) => max <= min ? min : _source.Next(min, max);
}
