namespace Engine;

/// <summary>An immutable colour over time, through stops. Level beyond them, and white when it has none.</summary>
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] _stops;

    public Gradient(params ReadOnlySpan<(float Time, Color Color)> stops) =>
        _stops = [.. stops.ToArray().OrderBy(stop => stop.Time)];

    /// <summary>Spreads the colours evenly over 0..1.</summary>
    public static Gradient Even(params Color[] colors) =>
        new(colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color)).ToArray());

    public Color Evaluate(float time)
    {
        if (_stops.Length == 0) return Color.White;
        if (time <= _stops[0].Time) return _stops[0].Color;

        for (int i = 1; i < _stops.Length; i++)
        {
            if (time >= _stops[i].Time) continue;
            var (from, to) = (_stops[i - 1], _stops[i]);
            return Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
        }
        return _stops[^1].Color;
    }
}
