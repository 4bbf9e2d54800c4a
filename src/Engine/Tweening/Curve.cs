namespace Engine;

/// <summary>An immutable number over time, through keys. Exact at its keys, level beyond them, and 0 when it has none.</summary>
public sealed class Curve
{
    /// <summary>A point of the curve, with the slopes at which the curve arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

    private readonly Key[] _keys;

    public Curve(params ReadOnlySpan<Key> keys) => _keys = [.. keys.ToArray().OrderBy(key => key.Time)];

    public ReadOnlySpan<Key> Keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float EndTime => _keys.Length == 0 ? 0 : _keys[^1].Time;

    public static Curve Constant(float value) => new(new Key(0, value));

    /// <summary>Straight lines between points given in order of time.</summary>
    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> points) => Through(points, smooth: false);

    /// <summary>A rounded line that never overshoots its points, and is level at the first and the last.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points) => Through(points, smooth: true);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0) return 0;
        if (time <= _keys[0].Time) return _keys[0].Value;

        for (int i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time) return Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    // A cubic written as the straight line plus a bend, so that straight stretches pick up no rounding from the bend.
    private static float Between(in Key from, in Key to, float time)
    {
        float span = to.Time - from.Time, passed = time - from.Time, share = passed / span;
        float slope = (to.Value - from.Value) / span;
        float bend = (1 - share) * (from.SlopeOut - slope) - share * (to.SlopeIn - slope);
        return from.Value + passed * (slope + (1 - share) * bend);
    }

    private static Curve Through(ReadOnlySpan<(float Time, float Value)> points, bool smooth)
    {
        var keys = new Key[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            float before = i > 0 ? Slope(points[i - 1], points[i]) : 0;
            float after = i + 1 < points.Length ? Slope(points[i], points[i + 1]) : 0;
            if (smooth) before = after = before * after > 0 ? 2 * before * after / (before + after) : 0;
            keys[i] = new Key(points[i].Time, points[i].Value, before, after);
        }
        return new Curve(keys);
    }

    private static float Slope((float Time, float Value) from, (float Time, float Value) to) =>
        to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;
}
